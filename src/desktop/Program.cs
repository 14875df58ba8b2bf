using System.Runtime.InteropServices;
using Morvane.Content;

namespace Morvane.Desktop;

internal static class Program
{
    private const string AlreadyRunning = "Morvane is already running, so this copy has closed to leave its saved game alone.";

    private static int Main()
    {
        string localData =
            Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify);
        Log.Written += ShowIfSerious;
        try
        {
            // Before the window, so that a second copy touches nothing and shows nothing of its own.
            Engine.Start(MorvaneGame.Setup(Path.Combine(localData, "Morvane"), Random.Shared.Next()));
        }
        catch (DataFolderHeldException)
        {
            // Started from a desktop icon, a copy that only wrote to the terminal would seem to do nothing at all.
            Console.Error.WriteLine(AlreadyRunning);
            GameWindow.Tell(AlreadyRunning);
            return 1;
        }

        try
        {
            using GameWindow window = GameWindow.Open(1280, 720, followsDesktopScale: true);
            return Play(window);
        }
        catch (NoDisplayException problem)
        {
            Engine.Stop();
            Console.Error.WriteLine(problem.Message);
            return 1;
        }
    }

    private static int Play(GameWindow window)
    {
        using var termination = PosixSignalRegistration.Create(PosixSignal.SIGTERM, QuitInGoodOrder);
        using var interruption = PosixSignalRegistration.Create(PosixSignal.SIGINT, QuitInGoodOrder);
        using SoundOutput? sound = SoundOutput.Open();
        if (sound is not null)
            Sound.PrepareAll(Sounds.All);
        try
        {
            RunUntilQuit(window);
            return 0;
        }
        catch (Exception failure)
        {
            Log.Error($"The game cannot go on: {failure}");
            return 2;
        }
        finally
        {
            Engine.Stop();
        }
    }

    private static void RunUntilQuit(GameWindow window)
    {
        var host = new DesktopHost();
        Device.Host = host;
        Scenes.Load(0);
        var pacer = new FramePacer();
        while (!Engine.IsQuitting)
        {
            int frames = pacer.WaitForFrames();
            window.PumpEvents();
            for (int i = 0; i < frames; i++)
                Engine.RunFrame();
            host.FollowSleepSetting();
            window.Draw();
        }
    }

    /// <summary>Saves before the process is ended. A second signal ends a game that did not answer the first.</summary>
    private static void QuitInGoodOrder(PosixSignalContext signal)
    {
        signal.Cancel = !Engine.IsQuitting;
        Engine.Quit();
    }

    private static void ShowIfSerious(LogLevel level, string line)
    {
        if (level >= LogLevel.Warning)
            Console.Error.WriteLine(Log.Confined(line));
    }
}
