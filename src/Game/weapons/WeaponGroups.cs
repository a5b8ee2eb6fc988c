namespace Game.WeaponKits;

/// <summary>The groups of weapons that the battle, the wheel and the shop treat alike.</summary>
[Flags]
public enum WeaponGroups
{
    None = 0,

    /// <summary>Thrown along the aimed arc; the aim controller throws.</summary>
    Thrown = 1,

    /// <summary>Aimed by tilting; the aim controller aims.</summary>
    Gun = 2,

    /// <summary>Made ready at once when chosen, with no pose animation.</summary>
    ReadyAtOnce = 4,

    /// <summary>Ends the battle: the turn does not pass on after it.</summary>
    Finisher = 8,

    /// <summary>Drives over the stage: its user's figure is hidden meanwhile.</summary>
    Vehicle = 16,

    /// <summary>Its icon is drawn smaller on the wheel and in the shop.</summary>
    SmallIcon = 32,

    /// <summary>Its name takes the smaller type on a shop card.</summary>
    LongName = 64,
}
