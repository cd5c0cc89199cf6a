namespace Tessaloo.Art.Library;

/// <summary>A family drawn from other families' pieces (icons, previews): prewarmed after the others.</summary>
public interface IComposedArtFamily : IArtFamily
{
}
