using System.Globalization;
using Stillhunt.Game.State;

namespace Stillhunt.Game.Menus;

/// <summary>
/// A hunting spot on the lodge's world map: a marker, locked below the map's level, and a popup with the map's
/// animals, its price and the button that starts the hunt there. Starting is free.
/// </summary>
/// <remarks>
/// Wiring: on the spot's object, a child of the world map's canvas anchored at its lower left corner, that holds
/// <see cref="lockImage"/> and <see cref="popUP"/>. The popup's elements are anchored at its lower left corner with
/// their pivots in their middles; <see cref="Point"/> sizes and places them. The marker is bound to
/// <see cref="ShowPopup"/>, the popup's close control to <see cref="HidePopup"/>, its start button to
/// <see cref="StartScene"/>. Every list of a row's parts is as long as <see cref="targets"/>.
/// </remarks>
public sealed partial class Point : GameComponent
{
    /// <summary>How long a rent lasts.</summary>
    const long RentSeconds = 7 * 24 * 60 * 60;

    static readonly Color Locked = Color.Bytes(255, 235, 4);

    /// <summary>The times whose rent can be shown as ending on a date, in any time zone.</summary>
    static readonly long EarliestRent = DateTimeOffset.MinValue.AddDays(1).ToUnixTimeSeconds();

    static readonly long LatestRent = DateTimeOffset.MaxValue.AddDays(-1).ToUnixTimeSeconds() - RentSeconds;

    int levelUser;

    public required Image icon { get; init; }
    public required Picture iconSprite { get; init; }

    /// <summary>Shown on the marker while the player's level is below the map's.</summary>
    public required Image lockImage { get; init; }

    public required Image popUP { get; init; }
    public required Text title { get; init; }
    public required string titleText { get; init; }
    public required Image logo { get; init; }
    public required Picture logoSprite { get; init; }

    /// <summary>One row for each kind of the map's animals.</summary>
    public required IReadOnlyList<Image> targets { get; init; }

    public required IReadOnlyList<Picture> targetSprites { get; init; }
    public required IReadOnlyList<Text> targetTestName { get; init; }
    public required IReadOnlyList<Text> targetCount { get; init; }
    public required IReadOnlyList<Text> targetTextCost { get; init; }

    /// <summary>The two headings above the rows.</summary>
    public required Text objects { get; init; }

    public required Text textCost { get; init; }
    public required Image lineTop { get; init; }
    public required Image lineBot { get; init; }
    public required Text total { get; init; }
    public required Text totalText { get; init; }
    public required Text level { get; init; }

    /// <summary>The player's level that the map takes.</summary>
    public required int levelText { get; init; }

    /// <summary>The price, or the end of the rent.</summary>
    public required Text cost { get; init; }

    public required int costText { get; init; }
    public required string sceneName { get; init; }

    /// <summary>Across the map, as a share of its width.</summary>
    public required float latitude { get; init; }

    /// <summary>Up the map, as a share of its height.</summary>
    public required float longitude { get; init; }

    public required Button start { get; init; }
    public required Text startCaption { get; init; }

    bool IsLocked => levelUser < levelText;

    public void ShowPopup()
    {
        lockImage.Owner.Hide();
        Owner.MoveToLast();
        popUP.Owner.Show();
    }

    public void HidePopup()
    {
        popUP.Owner.Hide();
        showLock();
    }

    // Nothing is charged and no rent is stored.
    public void StartScene()
    {
        if (!IsLocked)
            GoTo(sceneName);
    }

    public void showLock()
    {
        lockImage.Owner.IsShown = IsLocked;
        if (IsLocked)
        {
            start.NormalTint = start.HoverTint = Locked;
            startCaption.Value = $"{levelText.InDecimal()} level";
        }
        else
            startCaption.Value = "Start";
    }

    protected override void OnStarted()
    {
        levelUser = PlayerLevel;
        showLock();
        icon.Picture = iconSprite;
        this.KeepLaidOut(LayOut);
        title.Value = titleText;
        level.Value = levelText.InDecimal();
        for (var i = 0; i < targets.Count; i++)
            targets[i].Picture = targetSprites[i];
        logo.Picture = logoSprite;
        cost.Value = PriceCaption();
    }

    // A level gained meanwhile opens the spot, though the start button keeps its tints until the next visit.
    protected override void OnPhysicsStep()
    {
        levelUser = PlayerLevel;
        showLock();
    }

    string PriceCaption()
    {
        if (RentedAt() is not { } rented || Clock.UtcNow.ToUnixTimeSeconds() - rented >= RentSeconds)
            return $"{TextFor("cost")} {costText.InDecimal()}";

        var ends = TimeZoneInfo.ConvertTime(
            DateTimeOffset.FromUnixTimeSeconds(rented + RentSeconds), Runtime.Host.WallClock.LocalTimeZone);
        return $"{TextFor("till")} {ends.DateTime.ToString(CultureInfo.CurrentCulture)}";
    }

    // A stored time that is no number, or that no calendar can show, is no rent at all.
    long? RentedAt()
    {
        var stored = Preferences.String(Global.SCENE_BUY_TIME + sceneName);
        return long.TryParse(stored, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out var seconds)
            && seconds >= EarliestRent && seconds <= LatestRent
                ? seconds
                : null;
    }
}
