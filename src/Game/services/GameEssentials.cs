using Platform;

namespace Game.Services;

/// <summary>The persistent services object: it holds the saved data, the scene loader and the sound and vibration service.</summary>
public sealed class GameEssentials : Singleton<GameEssentials>
{
    public static string remoteConfigVal = "0";

    public SavedData sd = null!;
    public SceneLoader sl = null!;
    public SoundHapticManager shm = null!;

    /// <summary>Writes <paramref name="val"/> to the log as an ordinary message.</summary>
    public static void PrintOut(string val) => Log.Info(val);
}
