namespace Platform;

/// <summary>The current world's screen: size in pixels and safe area.</summary>
public static class Screen
{
    /// <summary>Width of the current world's screen in pixels.</summary>
    public static int width => World.Current.Screen.width;
    /// <summary>Height of the current world's screen in pixels.</summary>
    public static int height => World.Current.Screen.height;
    /// <summary>
    /// The part of the current world's screen clear of notches and rounded corners, in pixels from the bottom-left.
    /// </summary>
    public static Rect safeArea => World.Current.Screen.safeArea;
}
