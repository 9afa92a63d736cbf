using Stillhunt.Game.Hunt.Hud;

namespace Stillhunt.Tests;

/// <summary>What the player reads off a popup.</summary>
static class Popups
{
    extension(MoveScore popup)
    {
        /// <summary>Its three places, with a blank place as a space.</summary>
        public string Shown => string.Concat(new[] { popup.Hundreds, popup.dec, popup.ed }.Select(place =>
            popup.mats.ToList().IndexOf(place.Material) is var digit and < MoveScore.Blank ? (char)('0' + digit) : ' '));
    }
}
