using System.Numerics;
using Tessaloo.Engine.Graphics;

namespace Tessaloo.Engine.Scene;

/// <summary>One particle's pose: position in the node's space, turn in degrees, size factor and opacity.</summary>
public readonly record struct ParticlePose(Vector2 Position, float Rotation, float Scale, float Alpha);

/// <summary>
/// Many copies of one sprite, each placed by a pure function of (particle index, time): there is no
/// simulated state, so a field can be posed at any time and shows the same picture at the same time.
/// </summary>
public sealed class ParticleLayer(string sortingLayer, int sortingOrder, int count, Func<int, float, ParticlePose> pose)
    : SpriteLayer(sortingLayer, sortingOrder)
{
    public int Count { get; } = count;

    /// <summary>The time the field is posed at, in seconds.</summary>
    public float Time { get; set; }

    public ParticlePose PoseOf(int index) => pose(index, Time);

    internal override void Emit(List<DrawCommand> output, Sprite sprite, long sortKey)
    {
        var world = Node.WorldMatrix;
        for (int i = 0; i < Count; i++)
        {
            var p = pose(i, Time);
            if (p.Alpha <= 0 || p.Scale <= 0) continue;
            var local = Matrix3x2.CreateScale(p.Scale) * Matrix3x2.CreateRotation(p.Rotation * MathF.PI / 180f) * Matrix3x2.CreateTranslation(p.Position);
            output.Add(QuadBuilder.ForSprite(sprite, local * world, Color with { A = Color.A * p.Alpha }, Material, sortKey, Node.Name));
        }
    }
}
