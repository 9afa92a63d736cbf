/*
 * Turns a table of eight firearms into sixteen templates. Models gives each weapon one template
 * under its own name, built by HeldWeapon, and then one from Display, which dresses the bare gun
 * on a child added in millimetres. Both read the same Firearms entries, so a change to an entry
 * shows in the hand and on the wall alike.
 */
using Stillhunt.Content.Models.Weapons.Guns;
using Stillhunt.Game.State.Catalogue;
using static Stillhunt.Content.Models.Weapons.Gunsmithing;

namespace Stillhunt.Content.Models.Weapons;

/// <summary>The eight weapons: in the hunter's hands under their own names, and alone for walls and pictures.</summary>
public sealed class Armoury : IModelSet
{
    /// <summary>
    /// Firearms reads this while it is being initialised, and static fields are set in the order
    /// they are written, so this must stay above it.
    /// </summary>
    static readonly Color Walnut = Color.Hex(0x71462C);

    static readonly Firearm[] Firearms =
    [
        new BreakAction
        {
            // Each bore is an offset from the barrel axis, and there is one for each barrel:
            // default is a single one on the axis, -12.5 and 12.5 set a pair 25 apart side by
            // side, and (0, -24) hangs a second under the first.
            Name = Gun_16.name, Stock = new(Color.Hex(0x83552F), Stock.Straight) { Fittings = Brass },
            BarrelLength = 700, Bores = [default], Receiver = Color.Hex(0x9C8552), HasHammer = true,
            ForeEndLength = 210, Kick = 0.9f,
        },
        new BreakAction
        {
            Name = Gun_12_h.name, Stock = new(Color.Hex(0x5F3A27), Stock.Straight) { Triggers = 2 },
            BarrelLength = 680, Bores = [new(-12.5f, 0), new(12.5f, 0)], Receiver = Color.Hex(0x7D8590),
            StrokeSeconds = 2.6f, ClosingSeconds = 2.4f,
        },
        new BreakAction
        {
            Name = Gun_12_v.name, Stock = new(Color.Hex(0x74412A), Stock.PistolGrip) { Pad = Color.Hex(0x84402A) },
            BarrelLength = 720, Bores = [default, new(0, -24)], Receiver = Bright, ForeEndLength = 270,
        },
        new PumpAction
        {
            Name = Gun_12m_multi.name, Stock = new(Walnut, Stock.PistolGrip), BarrelLength = 620,
            Kick = 1.2f, StrokeSeconds = 0.6f,
        },
        new BoltAction
        {
            Name = Rifle_223.name, Stock = new(Color.Hex(0x8B6139), Stock.Straight), Sights = new IronSights(),
            BarrelLength = 480, ForeEndLength = 420, MagazineDepth = 42, Extras = [RifleExtras.Handguard],
            Kick = 0.6f, StrokeSeconds = 1.7f, ClosingSeconds = 1.8f,
        },
        new BoltAction
        {
            Name = Snipe_223.name, Stock = new(Walnut, Stock.PistolGrip),
            Sights = new Scope(Front: 112, Bell: 20, Turrets: 7), BarrelLength = 560, ForeEndLength = 300,
            MuzzleRadius = 7.5f, Kick = 0.6f, StrokeSeconds = 1.4f,
        },
        new BoltAction
        {
            Name = Snipe_308.name, Stock = new(Color.Hex(0x54382A), Stock.HighComb), Metal = Color.Hex(0x757C86),
            Sights = new Scope(Front: 145, Bell: 26, Turrets: 11), BarrelLength = 620, ForeEndLength = 330,
            MuzzleRadius = 10, MagazineDepth = 20, StrokeSeconds = 1.4f,
        },
        new BoltAction
        {
            Name = Snipe_338.name, Stock = new(Color.Hex(0x636B58), Stock.HighComb),
            Sights = new Scope(Front: 195, Bell: 32, Turrets: 18), BarrelLength = 660, ForeEndLength = 370,
            MuzzleRadius = 11.5f, MagazineDepth = 46, Kick = 1.4f, StrokeSeconds = 1.4f,
            Extras = [RifleExtras.MuzzleBrake, RifleExtras.Bipod, RifleExtras.CheekRest],
        },
    ];

    /// <summary>
    /// Display finds a weapon by these names, without its prefix, so they must be unique: Single
    /// throws on a double as on a miss.
    /// </summary>
    public static IEnumerable<string> Names => Firearms.Select(firearm => firearm.Name);

    /// <summary>
    /// The display_ prefix keeps the two templates of one weapon from sharing a name.
    /// </summary>
    public IEnumerable<Template> Models => Firearms
        .Select(firearm => new Template(firearm.Name, held => HeldWeapon.Build(held, firearm)))
        .Concat(Names.Select(Display));

    /// <summary>A weapon without hands, about 4.5 long. Its breech is at the origin, and it points along z.</summary>
    public static Template Display(string name) => new($"display_{name}",
        model => Firearms.Single(firearm => firearm.Name == name).Dress(model.AddInMillimetres("Gun")));
}
