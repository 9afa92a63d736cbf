namespace Stillhunt.Game.Menus;

/// <summary>Lays the info popup's cards out on its canvas.</summary>
public sealed class PopUpScalable : Component
{
    /// <summary>How far each of two cards lies from the middle.</summary>
    const float PairOffset = 0.2f * Canvas.Height;

    /// <summary>From one to the next of three cards.</summary>
    const float Pitch = (0.3f + 1f / 40) * Canvas.Height;

    static readonly Vector2 CardShare = new(0.8f, 0.3f);

    public required InfoCard top { get; init; }
    public required InfoCard center { get; init; }
    public required InfoCard bot { get; init; }

    public void OnStart()
    {
        this.KeepLaidOut(canvas =>
        {
            // As high as on a canvas of the usual height, which a tall window's exceeds: the cards' places are fixed.
            foreach (var card in (InfoCard[])[top, center, bot])
                card.Resize(CardShare * Canvas.UsualPart(canvas));
        });
        Move(center, 0);
        Move(bot, -Pitch);
        Rescale(topShown: true, centerShown: true, botShown: false);
    }

    public void Rescale(bool topShown, bool centerShown, bool botShown)
    {
        var first = topShown ? top : centerShown ? center : bot;
        var last = botShown ? bot : centerShown ? center : first;
        var offset = first == last ? 0 : PairOffset;
        Move(last, -offset);
        Move(first, offset);
    }

    protected override void OnStarted() => OnStart();

    static void Move(InfoCard card, float y) => card.Whole.Position = new(0, y);
}
