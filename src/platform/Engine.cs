using System.Globalization;

namespace Morvane.Platform;

/// <summary>Starts the platform and runs its frames. It opens no window: a host feeds it input and draws what it holds.</summary>
public static class Engine
{
    /// <summary>The length of a frame. Several rules count frames, so hosts always step by this much.</summary>
    public const float FrameSeconds = 1f / 60f;

    /// <summary>A new run has begun: whatever the game remembers for one run only is forgotten here.</summary>
    public static event Action? Started;

    public static bool HasFocus { get; private set; }

    /// <summary>The game has asked its host to close it.</summary>
    public static bool IsQuitting { get; private set; }

    /// <summary>An ad has the screen: only its own view runs.</summary>
    public static bool IsSuspended => AdBreak.IsShowing;

    /// <summary>Starts with an empty scene; the host then loads the first one.</summary>
    /// <exception cref="DataFolderHeldException">Another process runs on the data folder, which is then left as it was.</exception>
    public static void Start(EngineSetup setup)
    {
        CultureInfo.CurrentCulture = CultureInfo.DefaultThreadCurrentCulture = CultureInfo.InvariantCulture;
        (HasFocus, IsQuitting) = (true, false);
        Dice.Shared = new Dice(setup.Seed);
        Clock.Reset();
        DataFiles.Open(setup.DataFolder);
        LogFile.Open();
        Preferences.Load();
        Device.Reset();
        Audio.Reset();
        Dispatch.Reset();
        Lookup.Reset();
        DelayedCall.Reset();
        Destruction.Reset();
        Physics.Reset(setup.LayersApart);
        Navigation.Reset(setup.NavigationLayers);
        Scenes.Reset(setup.Scenes);
        Input.Reset();
        Started?.Invoke();
        Screens.Arrange();
    }

    public static void RunFrame(float realSeconds = FrameSeconds)
    {
        bool wasSuspended = IsSuspended;
        Watchdog.Beat();
        Clock.BeginFrame(realSeconds, wasSuspended);
        Input.BeginFrame();
        if (wasSuspended)
            AdBreak.Advance();
        else
            RunGame();

        VideoPlayer.AdvanceAll();
        Screens.Arrange();
        Input.EndFrame();
        Audio.Advance(Clock.RealFrameTime);
        Preferences.FlushIfDue();
    }

    private static void RunGame()
    {
        Replies.DeliverDue();
        Dispatch.StartDue();

        while (Clock.NextStep())
        {
            Simulation.BeginStep();
            Dispatch.Run(Handlers.PhysicsStep, static component => component.OnPhysicsStep());
            Simulation.Step();
        }
        Simulation.Interpolate();

        Dispatch.Run(Handlers.Frame, static component => component.OnFrame());
        DelayedCall.RunDue();
        Routine.ResumeDue(atEndOfFrame: false);
        Tween.AdvanceAll();
        Animator.AdvanceAll();

        Dispatch.Run(Handlers.LateFrame, static component => component.OnLateFrame());
        Routine.ResumeDue(atEndOfFrame: true);
        Destruction.RunDue();
        Scenes.ApplyChanges();
    }

    public static void Quit() => IsQuitting = true;

    /// <summary>Tells the components that the game is closing, then destroys them.</summary>
    public static void Stop()
    {
        Dispatch.Run(Handlers.Quitting, static component => component.OnQuitting());
        Scenes.DestroyEverything();
        Audio.Reset();
        Watchdog.Stop();
        Preferences.Save();
        LogFile.Close();
        DataFiles.Close();
    }

    internal static void SetFocus(bool hasFocus)
    {
        if (HasFocus == hasFocus)
            return;
        HasFocus = hasFocus;
        Dispatch.Run(Handlers.FocusChanged, static component => component.OnFocusChanged(HasFocus));
        Preferences.Flush();
    }
}
