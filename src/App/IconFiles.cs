using Drawing;
using Game;

namespace App;

/// <summary>Writes the game's icon at the usual sizes, in the folder layout of a Linux icon theme (hicolor/NxN/apps/).</summary>
public static class IconFiles
{
    /// <summary>The icon's name, as the launcher entry gives it.</summary>
    public const string Name = "stick-battle";

    /// <summary>Writes every size into <paramref name="folder"/>; 0 when done, 1 when a file cannot be written.</summary>
    public static int Write(string folder)
    {
        try
        {
            foreach (int size in GameIcon.Sizes)
            {
                string dir = Path.Combine(folder, "hicolor", $"{size}x{size}", "apps");
                Directory.CreateDirectory(dir);
                PngFile.Save(GameIcon.Draw(size), Path.Combine(dir, Name + ".png"));
            }
            return 0;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Console.Error.WriteLine($"The icons could not be written to {folder}: {e.Message}");
            return 1;
        }
    }
}
