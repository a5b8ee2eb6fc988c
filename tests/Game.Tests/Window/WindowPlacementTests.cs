using Platform;
using Platform.Raylib;

namespace Game.Tests.Window;

public class WindowPlacementTests
{
    private static readonly MonitorArea Left = new(0, 0, 1920, 1080), Right = new(1920, 0, 2560, 1440);

    public static TheoryData<WindowPlacement, MonitorArea[], WindowPlacement> Cases => new()
    {
        // Wholly on a monitor: kept as it was.
        { new(100, 50, 540, 960, false), [Left, Right], new(100, 50, 540, 960, false) },
        { new(2000, 100, 800, 1300, true), [Left, Right], new(2000, 100, 800, 1300, true) },
        // Hanging over the right edge of the desktop: moved back onto the monitor it mostly lies on.
        { new(4300, 100, 540, 960, false), [Left, Right], new(3940, 100, 540, 960, false) },
        // Above the top: brought down, so that its title bar can be grabbed.
        { new(100, -300, 540, 960, false), [Left], new(100, 0, 540, 960, false) },
        // On a monitor that is gone: centred on the first one.
        { new(2500, 200, 540, 960, false), [Left], new(690, 60, 540, 960, false) },
        // Taller than the monitor it is on: shrunk to it.
        { new(0, 0, 1080, 1920, false), [Left], new(0, 0, 1080, 1080, false) },
        // Smaller than the window may be: grown to the minimum size.
        { new(10, 10, 100, 100, false), [Left], new(10, 10, WindowSettings.MinWidth, WindowSettings.MinHeight, false) },
        // No monitor known: left alone.
        { new(-5000, -5000, 540, 960, false), [], new(-5000, -5000, 540, 960, false) },
    };

    [Theory]
    [MemberData(nameof(Cases))]
    public void A_kept_placement_is_brought_back_onto_a_visible_monitor(WindowPlacement kept, MonitorArea[] monitors, WindowPlacement expected) =>
        Assert.Equal(expected, kept.OntoMonitors(monitors));

    [Fact]
    public void The_placement_is_kept_in_its_file_and_a_damaged_file_gives_none_with_a_warning()
    {
        string folder = Directory.CreateTempSubdirectory("placement-").FullName;
        try
        {
            var log = new Logger { ToStandardError = false, Keep = true };
            string path = Path.Combine(folder, "window.json");
            var placement = new WindowPlacement(12, 34, 600, 1000, true);

            placement.Save(path, log);
            Assert.Equal(placement, WindowPlacement.Load(path, log));
            Assert.Null(WindowPlacement.Load(Path.Combine(folder, "none.json"), log));

            File.WriteAllText(path, "{ not json");
            Assert.Null(WindowPlacement.Load(path, log));
            Assert.Contains(log.Entries, e => e.level == LogLevel.Warning && e.message.Contains("placement", StringComparison.Ordinal));
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    public static TheoryData<string, WindowPlacement?> Files => new()
    {
        // As earlier versions wrote it, and with its fields in another order and one more that is not known.
        { """{"x":12,"y":-34,"width":600,"height":1000,"fullScreen":true}""", new(12, -34, 600, 1000, true) },
        { """{ "fullScreen": false, "height": 960, "width": 540, "y": 5, "x": 7, "monitor": 2 }""", new(7, 5, 540, 960, false) },
        // A field left out reads as zero.
        { """{"width":540,"height":960}""", new(0, 0, 540, 960, false) },
        // Values of the wrong kind or out of range, and files that hold no object: no placement.
        { """{"x":"12","y":0,"width":540,"height":960,"fullScreen":false}""", null },
        { """{"x":12.5,"y":0,"width":540,"height":960,"fullScreen":false}""", null },
        { """{"x":3000000000,"y":0,"width":540,"height":960,"fullScreen":false}""", null },
        { """{"x":1,"y":0,"width":540,"height":960,"fullScreen":1}""", null },
        { "[1, 2, 3]", null },
        { "null", null },
    };

    [Theory]
    [MemberData(nameof(Files))]
    public void A_kept_file_is_read_field_by_field_and_a_wrong_one_gives_no_placement(string text, WindowPlacement? expected)
    {
        string folder = Directory.CreateTempSubdirectory("placement-").FullName;
        try
        {
            var log = new Logger { ToStandardError = false, Keep = true };
            string path = Path.Combine(folder, "window.json");
            File.WriteAllText(path, text);
            Assert.Equal(expected, WindowPlacement.Load(path, log));
            // Only a file that holds something other than a placement is worth a warning; "null" is read as none.
            Assert.Equal(expected == null && text != "null", log.Entries.Any(e => e.level == LogLevel.Warning));
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }
}
