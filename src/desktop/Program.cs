using Morvane.Content;

namespace Morvane.Desktop;

internal static class Program
{
    private static int Main()
    {
        try
        {
            using GameWindow window = GameWindow.Open(1280, 720);
            Play(window);
            return 0;
        }
        catch (NoDisplayException problem)
        {
            Console.Error.WriteLine(problem.Message);
            return 1;
        }
    }

    private static void Play(GameWindow window)
    {
        string localData = Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify);
        Engine.Start(MorvaneGame.Setup(Path.Combine(localData, "Morvane"), Random.Shared.Next()));
        Scenes.Load(0);
        var pacer = new FramePacer();
        while (!Engine.IsQuitting)
        {
            int frames = pacer.WaitForFrames();
            window.PumpEvents();
            for (int i = 0; i < frames; i++)
                Engine.RunFrame();
            window.Draw();
        }
        Engine.Stop();
    }
}
