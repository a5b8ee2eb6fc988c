namespace Platform;

/// <summary>The current world's scene manager.</summary>
public static class Scenes
{
    private static SceneManager Manager => World.Current.Scenes;

    public static int sceneCountInBuildSettings => Manager.sceneCountInBuildSettings;
    public static int activeSceneIndex => Manager.activeSceneIndex;
    public static string activeSceneName => Manager.activeSceneName;
    public static void LoadScene(int buildIndex) => Manager.LoadScene(buildIndex);
    public static void LoadScene(string name) => Manager.LoadScene(name);
    public static SceneLoadOperation LoadSceneAsync(int buildIndex) => Manager.LoadSceneAsync(buildIndex);
    public static SceneLoadOperation LoadSceneAsync(string name) => Manager.LoadSceneAsync(name);
}
