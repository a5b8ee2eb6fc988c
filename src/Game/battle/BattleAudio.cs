using Game.Services;

namespace Game.Battle;

/// <summary>Plays and stops the battle's sounds by name through the persistent sound service; silent where a scene has no services object.</summary>
internal static class BattleAudio
{
    public static void Play(string soundName) => GameEssentials.instance?.shm.PlayAudio(soundName);

    public static void Stop(string soundName) => GameEssentials.instance?.shm.StopAudio(soundName);
}
