using Tessaloo.Engine.Animation;

namespace Tessaloo.App.Title;

/// <summary>
/// The title's animations. The intro ("onin") raises the checker's flags by events: jump at 0.4 s,
/// done at 1.0 s, compdone at its end (2.1 s); the exit ("onout", 0.8 s) raises done2 when it ends.
/// The logo's pop and the characters' jump play their sounds through the checker.
/// With the editor built meanwhile, the whole title takes about three seconds.
/// </summary>
public static class TitleAnimations
{
    public const float IntroLength = 2.1f, OutroLength = 0.8f;

    public static AnimationClip Intro() => new AnimationClip("onin", IntroLength)
        .With(Keys("logo", TrackProperty.ScaleX, (0, 0), (0.3f, 1.15f), (0.45f, 0.95f), (0.55f, 1f)))
        .With(Keys("logo", TrackProperty.ScaleY, (0, 0), (0.3f, 1.15f), (0.45f, 0.95f), (0.55f, 1f)))
        .With(Keys("logo", TrackProperty.Rotation, (0, -10), (0.4f, 3), (0.6f, 0)))
        .With(Keys("waves", TrackProperty.PositionY, (0, -260), (0.5f, 0)))
        .With(new AnimationEvent(0.15f / IntroLength, "SE", StringArg: "bloop"))
        .With(new AnimationEvent(0.4f / IntroLength, "isdone", IntArg: 5))
        .With(new AnimationEvent(0.4f / IntroLength, "SE", StringArg: "kiton"))
        .With(new AnimationEvent(1.0f / IntroLength, "isdone", IntArg: 1))
        .With(new AnimationEvent(1f, "isdone", IntArg: 6));

    public static AnimationClip Outro() => new AnimationClip("onout", OutroLength)
        .With(Keys("logo", TrackProperty.ScaleX, (0, 1), (0.15f, 1.1f), (0.6f, 0)))
        .With(Keys("logo", TrackProperty.ScaleY, (0, 1), (0.15f, 1.1f), (0.6f, 0)))
        .With(Keys("loadbar", TrackProperty.Active, (0, 0)))
        .With(Keys("characters", TrackProperty.PositionY, (0, 0), (0.2f, 40), (0.7f, -900)))
        .With(Keys("waves", TrackProperty.PositionY, (0.2f, 0), (0.8f, -300)))
        .With(new AnimationEvent(1f, "isdone", IntArg: 3));

    /// <summary>The three entrances of a title character ("intro_1" .. "intro_3"), each settling into a loop.</summary>
    public static IEnumerable<AnimationClip> CharacterStates()
    {
        yield return new AnimationClip("intro_1", 0.7f) { Next = "idle" }
            .With(Keys("motion", TrackProperty.Active, (0, 1)))
            .With(Keys("motion", TrackProperty.PositionY, (0, -150), (0.35f, 30), (0.5f, 0), (0.6f, 6), (0.7f, 0)))
            .With(Keys("motion", TrackProperty.ScaleY, (0, 0.8f), (0.35f, 1.08f), (0.5f, 0.94f), (0.7f, 1)));
        yield return new AnimationClip("intro_2", 0.7f) { Next = "idle" }
            .With(Keys("motion", TrackProperty.Active, (0, 1)))
            .With(Keys("motion", TrackProperty.PositionX, (0, -160), (0.45f, 0)))
            .With(Keys("motion", TrackProperty.PositionY, (0, 0), (0.2f, 26), (0.45f, 0), (0.55f, 10), (0.7f, 0)))
            .With(Keys("motion", TrackProperty.Rotation, (0, -18), (0.45f, 6), (0.7f, 0)));
        yield return new AnimationClip("intro_3", 0.6f) { Next = "idle" }
            .With(Keys("motion", TrackProperty.Active, (0, 1)))
            .With(Keys("motion", TrackProperty.ScaleX, (0, 0), (0.3f, 1.2f), (0.45f, 0.92f), (0.6f, 1)))
            .With(Keys("motion", TrackProperty.ScaleY, (0, 0), (0.3f, 1.2f), (0.45f, 0.92f), (0.6f, 1)));
        yield return new AnimationClip("idle", 1.6f) { Loop = true }
            .With(Keys("motion", TrackProperty.PositionY, (0, 0), (0.8f, 4), (1.6f, 0)))
            .With(Keys("motion", TrackProperty.ScaleY, (0, 1), (0.8f, 1.02f), (1.6f, 1)));
    }

    static Track Keys(string path, TrackProperty property, params (float time, float value)[] keys) =>
        new(path, property, keys.Select(k => new Keyframe(k.time, k.value, Interpolation.Smooth)));
}
