using System.Globalization;
using Game.Services;
using Platform;

namespace Game.Screens;

/// <summary>Shows the stored level number on its label, read before the first frame.</summary>
public sealed class LevelLabel : Component
{
    public Label levelTxt = null!;

    /// <summary>The label's text for a level number.</summary>
    public static string Text(int level) => "LEVEL " + level.ToString(CultureInfo.InvariantCulture);

    protected override void Start()
    {
        if (GameEssentials.instance is { } ge) levelTxt.text = Text(ge.sd.GetLevelNumber());
    }
}
