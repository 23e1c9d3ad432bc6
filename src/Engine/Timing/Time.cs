using R3;

namespace BistroLane.Engine.Timing;

/// <summary>The running world's time. Unless a member says otherwise it is game time, which can be scaled.</summary>
public static class Time
{
    public const float PhysicsStep = 0.02f;

    public static Clock Game => Loop.GameClock;

    public static Clock Real => Loop.RealClock;

    public static double Now => Game.Now;

    /// <summary>The length of the frame, or of the step while a physics step runs.</summary>
    public static float Delta => Loop.InPhysicsStep ? PhysicsStep : Game.Delta;

    /// <summary>How far the frame lies between the last physics step and the next, from 0 to 1.</summary>
    public static float StepFraction => Loop.StepFraction;

    public static long FrameCount => Loop.FrameCount;

    public static float Scale
    {
        get => Loop.Scale;
        set => Loop.Scale = value;
    }

    public static DateTime UtcNow => World.Current.Platform.UtcNow;

    /// <summary>For streams that tick with the physics. Streams tick with the frames unless told so.</summary>
    public static FrameProvider PhysicsSteps => Loop.StepTicks;

    private static FrameLoop Loop => World.Current.Loop;

    /// <inheritdoc cref="Clock.After"/>
    public static Alarm After(float seconds, Action callback, Lifetime? lifetime = null) =>
        Game.After(seconds, callback, lifetime);

    /// <inheritdoc cref="Clock.Every"/>
    public static Alarm Every(float seconds, Action callback, Lifetime? lifetime = null) =>
        Game.Every(seconds, callback, lifetime);
}
