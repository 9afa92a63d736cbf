namespace Stillhunt.Content.Hunting;

/// <summary>The order of the hunter's canvases, from the bottom up.</summary>
public static class Stacking
{
    public const int Scope = -3;
    public const int Sticks = -2;
    public const int Binoculars = -1;

    /// <summary>The minimap changes places with it, between this and the one below.</summary>
    public const int Hud = 1;

    /// <summary>For whatever opens in the HUD's place, also a scene's own panels.</summary>
    public const int Panel = 10;

    public const int Death = 20;
}
