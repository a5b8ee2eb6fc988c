using Game;
using Platform;

namespace App;

public static class Program
{
    public static int Main(string[] args)
    {
        var host = new HeadlessHost(GameScenes.Create(), 1);
        host.World.Scenes.LoadNow(0);
        host.Step(10);
        return 0;
    }
}
