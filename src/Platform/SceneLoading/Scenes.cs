namespace Platform;

/// <summary>The current world's scene manager.</summary>
public static class Scenes
{
    private static SceneManager Manager => World.Current.Scenes;

    /// <summary>Number of scenes with a build index.</summary>
    public static int sceneCountInBuildSettings => Manager.sceneCountInBuildSettings;
    /// <summary>Build index of the active scene (-1 for a named scene outside the list).</summary>
    public static int activeSceneIndex => Manager.activeSceneIndex;
    /// <summary>Name of the scene loaded last; empty before the first load.</summary>
    public static string activeSceneName => Manager.activeSceneName;
    /// <summary>
    /// Loads the scene with this build index at the end of the frame; an invalid index logs an error.
    /// </summary>
    public static void LoadScene(int buildIndex) => Manager.LoadScene(buildIndex);
    /// <summary>Loads the named scene at the end of the frame; an unknown name logs an error.</summary>
    public static void LoadScene(string name) => Manager.LoadScene(name);
    /// <summary>Loads the scene with this build index at the end of the frame and reports when it is done.</summary>
    public static SceneLoadOperation LoadSceneAsync(int buildIndex) => Manager.LoadSceneAsync(buildIndex);
    /// <summary>Loads the named scene at the end of the frame and reports when it is done.</summary>
    public static SceneLoadOperation LoadSceneAsync(string name) => Manager.LoadSceneAsync(name);
}
