namespace Stillhunt.Game.Menus;

/// <summary>A picture of the info popup that notes its clicks in the log.</summary>
public sealed class InfoClick : Component
{
    public void OnClick() => Log("image click");
}
