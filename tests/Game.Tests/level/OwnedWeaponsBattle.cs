using Platform;

namespace Game.Tests.level;

/// <summary>The stick-figure battle, loaded from a fresh store that owns the given weapons.</summary>
internal static class OwnedWeaponsBattle
{
    public static SceneTester Start(params string[] weapons)
    {
        var scenes = new SceneBuildList().Add("Start", _ => { }).Add("Level", StickLevelScene.Build).Add("Last", _ => { });
        var t = GameTester.Open(scenes, "Start", 3, new MemoryPreferenceStore());
        StringArrayPrefs.SetStringArray(SavedData.playerWeapons, weapons);
        t.World.Scenes.LoadNow("Level");
        t.Step();
        return t;
    }
}
