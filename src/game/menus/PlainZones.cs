namespace Stillhunt.Game.Menus;

/// <summary>A station that is closed to the player below level 3.</summary>
public abstract class SeasonedZone : PanelZone
{
    public const int OpeningLevel = 3;

    protected override bool Opens => PlayerLevel >= OpeningLevel;
}

/// <summary>The range's station.</summary>
public sealed class OpenRange : SeasonedZone;

/// <summary>The safe's station.</summary>
public sealed class OpenSafe : SeasonedZone;

/// <summary>The trophies' station.</summary>
public sealed class OpenTrophy : SeasonedZone;

/// <summary>The door's station, whose panel offers to leave the game.</summary>
/// <remarks>Wiring: the panel's quit button is bound to <see cref="Exit"/>.</remarks>
public sealed class OpenExit : PanelZone
{
    public void Exit() => Runtime.Quit();
}
