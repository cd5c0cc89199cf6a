namespace Tessaloo.Engine;

/// <summary>Problems the user must hear about (a file that could not be read or written), each told once a run.</summary>
public interface IUserNotices
{
    /// <summary>Tells the user about the problem <paramref name="id"/>, unless it was told already this run.</summary>
    void Tell(string id, string detail);
}
