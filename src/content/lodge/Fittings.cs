using Stillhunt.Content.Models;
using Stillhunt.Content.Lodge.Map;
using Stillhunt.Content.Models.Lodge;
using Stillhunt.Content.Models.Weapons;
using Stillhunt.Content.Panels;
using Stillhunt.Content.Range;
using Stillhunt.Game.State;
using static Stillhunt.Content.Lodge.LodgeLayout;
using static Stillhunt.Content.Panels.Menu.MenuLook;

namespace Stillhunt.Content.Lodge;

/// <summary>The stations' things in the room, their zones and their signs.</summary>
/// <param name="Zones">By station.</param>
/// <param name="Badges">The marks on the signs of the stations that a new player has yet to visit.</param>
/// <param name="WallGuns">The weapons on the rack, by name.</param>
sealed record Fittings(IReadOnlyDictionary<string, SceneObject> Zones, IReadOnlyDictionary<string, SceneObject> Badges,
    IReadOnlyDictionary<string, SceneObject> WallGuns)
{
    /// <summary>The rack holds the shotguns on the left and the rifles on the right, from the top down.</summary>
    const float GunPitch = 1.55f, ColumnGap = 6.4f, GunLength = 4.6f;

    static readonly Material Wood = new() { Softness = 0.3f };
    static readonly Material Sign = new() { IsLit = false, Finish = Finish.Translucent, Haze = 0 };
    static readonly Mesh Card = new MeshBuilder().Card(Vector3.Zero, Vector2.One).Smooth();
    static readonly string[] Portraits = [Species.Deer, Species.Bear, Species.Duck];

    public static Fittings Add(SceneObject root)
    {
        var room = root.AddChild("Stations");
        AddMapTable(room);
        var guns = AddGunRack(room);
        AddNoticeBoard(room);
        AddRangeDesk(room);
        var safe = Station.Named(Station.Safe);
        Put(room, "Safe", Furniture.Safe(), safe.Thing, safe.Facing, new(Vector3.Up * 3.5f, new(4.6f, 7, 3.8f)));
        AddTrophies(room);

        var zones = Station.All.ToDictionary(station => station.Name, station =>
        {
            var zone = room.AddChild($"{station.Name} zone", station.Box.Centre);
            zone.Add(new BoxCollider { Shape = new(Vector3.Zero, station.Box.Size), Layer = Layer.Zone });
            return zone;
        });
        var badges = new Dictionary<string, SceneObject>();
        foreach (var station in Station.All)
        {
            if (AddSign(room, station) is { } badge)
                badges[station.Name] = badge;
        }

        return new(zones, badges, guns);
    }

    static SceneObject Put(SceneObject room, string name, MeshBuilder mesh, Vector3 foot, float heading, Box? blocks = null)
    {
        var piece = room.AddChild(name, foot);
        piece.LocalRotation = Rotations.FromHeading(heading);
        piece.Add(new MeshView(mesh.Mottle(0.03f).Faceted(), Wood));
        if (blocks is { } box)
            piece.Add(new BoxCollider { Shape = box, Layer = Layer.Obstacle });
        return piece;
    }

    /// <summary>
    /// A box that stops the hunter before what hangs on a wall at the height of his eye, so that walking into it never
    /// brings its face nearer his eye than the camera's near plane.
    /// </summary>
    static void Stop(SceneObject room, string name, Vector3 least, Vector3 most) =>
        room.AddChild($"{name} stop", (least + most) / 2).Add(new BoxCollider { Shape = new(Vector3.Zero, most - least), Layer = Layer.Obstacle });

    /// <summary>The long table with the world spread out on it, north away from the hunter who comes to it.</summary>
    static void AddMapTable(SceneObject room)
    {
        var table = Put(room, "Map table", Furniture.Table(new(5, 8.4f), Furniture.TableHeight, Color.Hex(0x5C3A24)),
            Station.Named(Station.Map).Thing, 0, new(Vector3.Up * 1.8f, new(5.4f, 3.6f, 8.8f)));
        var sheet = table.AddChild("Chart", Vector3.Up * (Furniture.TableHeight + 0.03f));

        // A card shows its picture to one who looks along +z: this one lies face up, its top toward +x.
        sheet.LocalRotation = Quaternion.CreateFromRotationMatrix(new(0, 0, -1, 0, 1, 0, 0, 0, 0, -1, 0, 0, 0, 0, 0, 1));
        sheet.LocalScale = new(7.6f, 7.6f / WorldChart.Shape, 1);
        sheet.Add(new MeshView(Card, new() { Picture = Charts.Parchment, Softness = 0.4f }));
    }

    static Dictionary<string, SceneObject> AddGunRack(SceneObject room)
    {
        var names = Armoury.Names.ToList();
        var breeches = names.Select((_, slot) => new Vector3(
            (slot / 4 - 0.5f) * ColumnGap - GunLength / 6, 7.9f - slot % 4 * GunPitch, 0.1f)).ToList();
        var rack = Put(room, "Rack", Furniture.GunRack(breeches, GunLength), Station.Named(Station.Guns).Thing, 270);
        var middle = Station.Named(Station.Guns).Thing.Z;
        Stop(room, "Rack", At(East - 1, middle - 5), At(East, middle + 5, 12));
        return names.Zip(breeches).ToDictionary(pair => pair.First, pair =>
        {
            var gun = Armoury.Display(pair.First).Spawn(rack);
            (gun.LocalPosition, gun.LocalRotation) = (pair.Second, Rotations.FromHeading(90));
            return gun;
        });
    }

    /// <summary>The painted board of the keys, as on the range, on a board of cork with notes pinned round it.</summary>
    static void AddNoticeBoard(SceneObject room)
    {
        var board = Station.Named(Station.Info).Thing;
        Put(room, "Notice board", Furniture.NoticeBoard(new(11, 7.4f)), board + Vector3.Up * 7, 90);
        Stop(room, "Notice board", At(West, board.Z - 6.2f), At(West + 0.8f, board.Z + 6.2f, 12));
        ControlBoard.Add(room, At(West + 0.75f, board.Z, 7 - ControlBoard.Foot - ControlBoard.Size.Y / 2), 90);
    }

    /// <summary>The desk under the window that looks out on the yard, and beside the window a card of what each target is worth.</summary>
    static void AddRangeDesk(SceneObject room)
    {
        var desk = Station.Named(Station.Range).Thing;
        Put(room, "Range desk", Furniture.RangeDesk(), desk, 180, new(Vector3.Up * 2, new(9.4f, 4, 3.6f)));
        var card = room.AddChild("Target card", At(desk.X - 5.7f, Front - 0.45f, 6.6f));
        card.LocalScale = new(3, 4, 1);
        Stop(room, "Target card", At(desk.X - 7.4f, Front - 0.5f), At(desk.X - 4, Front, 12));
        card.Add(new MeshView(Card, new() { Picture = Charts.TargetCard, Softness = 0.4f }));
        string[] targets = [Species.Target, Species.TargetBoar, Species.Plate];
        foreach (var (row, target) in targets.Index())
        {
            var points = card.AddChild($"Points for {target}", new(0.18f, 0.3f - row * 0.3f, -0.01f));
            points.LocalScale = new(0.5f, 0.24f, 1);
            points.Add(new MeshView(Card, new()
            {
                Picture = new TextPicture(Expirience.experience[target].InDecimal(), 150, 96) { Bold = true, Color = Color.Hex(0x2B2B2A) },
                Finish = Finish.Translucent,
                Softness = 0.4f,
            }));
        }
    }

    /// <summary>Antlers, palms and tusks on the back wall, and pictures of game under them.</summary>
    static void AddTrophies(SceneObject room)
    {
        var z = Back + 0.3f;
        Put(room, "Stag", Furniture.Antlers(1.7f), At(389.5f, z, 7.6f), 0);
        Put(room, "Moose", Furniture.Palms(), At(395.5f, z, 7.5f), 0);
        // The boar's head reaches three feet into the room, over his eye, and he stops short of standing under it.
        Put(room, "Boar", Furniture.Tusks(), At(400.5f, z, 8.4f), 0);
        Stop(room, "Trophy wall", At(West, Back), At(Hearth.X - 8, Back + 1.2f, 12));
        Stop(room, "Boar", At(398.4f, Back), At(Hearth.X - 8, Back + 2.6f, 12));
        Put(room, "Royal stag", Furniture.Antlers(2.3f), At(Hearth.X, Back + 5.9f, 9.2f), 0);
        foreach (var (number, species) in Portraits.Index())
        {
            var place = At(390 + number * 5, z + 0.1f, 4.4f);
            Put(room, "Frame", Furniture.PictureFrame(new(3.2f, 2.4f)), place, 0);
            var picture = room.AddChild($"Picture of {species}", place + new Vector3(0, 0, 0.12f));
            (picture.LocalRotation, picture.LocalScale) = (Rotations.FromHeading(180), new(3.2f, 2.4f, 1));
            picture.Add(new MeshView(Card, new() { Picture = PortraitOf(species), Softness = 0.4f }));
        }
    }

    /// <summary>
    /// A round sign with the station's icon. The badge on its rim is what a visit takes away; a station that opens only
    /// at a higher level wears a padlock there instead, and the level under the sign.
    /// </summary>
    static SceneObject? AddSign(SceneObject room, Station station)
    {
        var sign = room.AddChild($"{station.Name} sign", station.Sign);
        // A card faces -z, so it is turned to look the other way from its face.
        (sign.LocalRotation, sign.LocalScale) = (Rotations.FromHeading(station.Facing + 180), new(1.9f, 1.9f, 1));
        sign.Add(new MeshView(Card, Sign with { Picture = Charts.Disc }));
        var icon = sign.AddChild("Icon", new(0, 0, -0.01f));
        icon.LocalScale = new(0.6f, 0.6f, 1);
        var iconView = icon.Add(new MeshView(Card, Sign with { Picture = station.Icon, Tint = Theme.Paper }));
        if (station.OpensAt > 0)
        {
            var padlock = Rim(sign, "Lock", Charts.LockCap);
            padlock.LocalScale = new(0.5f, 0.5f, 1);
            var shackle = padlock.AddChild("Icon", new(0, 0, -0.01f));
            shackle.LocalScale = new(0.7f, 0.7f, 1);
            shackle.Add(new MeshView(Card, Sign with { Picture = Icons.Lock, Tint = Theme.Paper }));
            var plate = sign.AddChild("Level plate", new(0, -0.8f, 0));
            plate.LocalScale = new(1.7f, 0.45f, 1);
            plate.Add(new MeshView(Card, Sign with { Picture = Charts.Plaque }));
            var caption = plate.AddChild("Level", new(0, 0, -0.01f)).Add(new MeshView(Card, Sign));
            sign.Add(new ShutSign { OpeningLevel = station.OpensAt, Icon = iconView, Lock = padlock, Plate = plate, Caption = caption });
        }

        return station.Name is Station.Guns or Station.Info ? Rim(sign, "Badge", Charts.Badge) : null;
    }

    /// <summary>A small round mark on the upper right of the sign's rim.</summary>
    static SceneObject Rim(SceneObject sign, string name, Picture picture)
    {
        var mark = sign.AddChild(name, new(0.36f, 0.36f, -0.02f));
        mark.LocalScale = new(0.42f, 0.42f, 1);
        mark.Add(new MeshView(Card, Sign with { Picture = picture }));
        return mark;
    }
}
