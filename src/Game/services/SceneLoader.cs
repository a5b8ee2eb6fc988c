using System.Globalization;
using Platform;

namespace Game.Services;

/// <summary>
/// Scene loading for the game: level k loads build index k while k is before the last index; later levels load a
/// random level scene. Loads take effect at the end of the frame.
/// </summary>
public sealed class SceneLoader : Component
{
    public int GetTotalScenesInBuildSettings() => Scenes.sceneCountInBuildSettings;
    public int GetCurrentSceneByBuildIndex() => Scenes.activeSceneIndex;
    public string GetCurrentSceneByName() => Scenes.activeSceneName;
    public string GetNextSceneByName() => GetNextSceneByBuildIndex().ToString(CultureInfo.InvariantCulture);
    public int GetNextSceneByBuildIndex() => GetCurrentSceneByBuildIndex() + 1;

    /// <summary>A level scene drawn uniformly from build indices 1 to N - 2.</summary>
    public int GetRandomSceneByBuildIndex() => Rand.Range(1, GetTotalScenesInBuildSettings() - 1);

    public void LoadScene(string SceneName) => Scenes.LoadScene(SceneName);
    public void LoadSceneByInt(int SceneName) => Scenes.LoadScene(SceneName);
    public void LoadSceneAsynByIndex(int SceneIndex) => Scenes.LoadSceneAsync(SceneIndex);
    public void LoadSceneAsynByName(string SceneName) => Scenes.LoadSceneAsync(SceneName);

    /// <summary>Loads the stored level's scene, then calls <paramref name="callBack"/> if the scene can be loaded; what the callback changes affects only the next call.</summary>
    public void LoadNextScene(Action? callBack = null)
    {
        int level = GameEssentials.instance!.sd.GetLevelNumber();
        int total = GetTotalScenesInBuildSettings();
        // The last index is never a level: past the numbered levels, any level scene will do.
        if (level >= total - 1) level = GetRandomSceneByBuildIndex();
        LoadSceneByInt(level);
        // A load that cannot happen (it is logged) must not move the stored progress on past a battle never played.
        if (level >= 0 && level < total) callBack?.Invoke();
    }

    /// <summary>Loads the active scene again, by its name.</summary>
    public void LoadSameScene() => LoadScene(GetCurrentSceneByName());
}
