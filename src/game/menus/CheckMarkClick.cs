namespace Stillhunt.Game.Menus;

/// <summary>The vote card's three check marks, of which at most one is set.</summary>
public sealed class CheckMarkClick : Component
{
    const int None = 0;

    int checkMark = None;

    public required Image img { get; init; }

    /// <summary>Shown while nothing is chosen.</summary>
    public required Picture img0 { get; init; }

    public required Picture img1 { get; init; }
    public required Picture img2 { get; init; }
    public required Picture img3 { get; init; }

    /// <summary>From the top down.</summary>
    public required IReadOnlyList<Toggle> Toggles { get; init; }

    public void ChekmarkTopClick() => Press(1, img1);

    public void ChekmarkCenterClick() => Press(2, img2);

    public void ChekmarkBotClick() => Press(3, img3);

    void Press(int mark, Picture picture)
    {
        (checkMark, img.Picture) = checkMark == mark ? (None, img0) : (mark, picture);
        foreach (var (index, toggle) in Toggles.Index())
            toggle.IsOn = index + 1 == checkMark;
    }
}
