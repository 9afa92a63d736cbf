namespace Stillhunt.Game.Hunt.Hud;

/// <summary>An image that shows one picture while something is so, and another while it is not.</summary>
public sealed record TwoFaces(Image Image, Picture On, Picture Off)
{
    public void Show(bool isOn) => Image.Picture = isOn ? On : Off;
}
