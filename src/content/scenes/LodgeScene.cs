/*
 * Assembles the lodge: the land and room first, then the furniture, fire and fittings, then the
 * hunter, and last whatever needs him. Fittings supplies the zones, badges and wall guns to which
 * AddStations ties its panels, so it must exist before them. The hunter is likewise passed to the
 * yard targets, the stations and the tutorial. Panels and scripts meet through Clicked handlers,
 * attached here once while the scene is built.
 */
using Stillhunt.Content.Hunting;
using Stillhunt.Content.Lodge;
using Stillhunt.Content.Lodge.Panels;
using Stillhunt.Content.Maps;
using Stillhunt.Content.Sounds;
using Stillhunt.Game.Hunt;
using Stillhunt.Game.Menus;
using Stillhunt.Game.State;
using static Stillhunt.Content.Lodge.LodgeLayout;

namespace Stillhunt.Content.Scenes;

/// <summary>The hunters' lodge: a log room with its fire and stations, a porch, and a yard of targets below it.</summary>
public sealed class LodgeScene : IScenePlan
{
    /// <summary>Across the doorway, which a newcomer walks into from the porch.</summary>
    static readonly Box TutorialTrigger = new(At(DoorX, Front + Wall / 2, 4), new(DoorWidth + 2, 8, Wall));

    /// <summary>Across the top of the steps, which keeps a newcomer off the yard until he has been in.</summary>
    static readonly Box TutorialWall = new(At(Porch.X, PorchEdge - 0.6f, 4), new(Room.StepsWidth, 8, 1));

    public string Name => SceneName.Lodge;

    public void Build(SceneObject root, IProgress<float> progress)
    {
        LandscapeBuilder.Build(LodgeGrounds.Land, root, progress);
        Room.Build(root);
        Furnishing.Add(root);
        Firelight.Add(root);
        var fittings = Fittings.Add(root);

        // Starts on the porch at heading 0, outside the doorway that holds the tutorial's trigger.
        var hunter = root.AddHunter(new(Porch, 0) { Steps = Footsteps.OnWood }).Hunter;
        Indoors.Add(root, hunter.Capsule);
        YardTargets.Add(root, hunter);
        AddStations(root, hunter, fittings);
        AddTutorial(root, hunter);
    }

    /// <summary>
    /// A station is a panel plus a script placed in the fittings' zone of the same name. A station
    /// name missing from Zones or Badges has nothing to attach to, so new stations need their
    /// fittings first.
    /// </summary>
    static void AddStations(SceneObject root, Hunter hunter, Fittings fittings)
    {
        var (rack, buttons) = GunRackPanel.Add(root, hunter, fittings.WallGuns);
        Open(rack, Station.Guns, new OpenGun
        {
            hunter = hunter,
            canvas = rack.Canvas,
            buyWeapon = buttons[0],
            icon = fittings.Badges[Station.Guns],
        });

        // Wired by hand, not through Open, because the map comes with a separate close button and
        // its script closes through onCloseMap.
        var (map, closeMap, _) = WorldMapPanel.Add(root);
        var table = fittings.Zones[Station.Map].Add(new OpenMapScript { hunter = hunter, map = map });
        closeMap.Clicked += table.onCloseMap;

        var (info, social) = BoardPanels.AddInfo(root);
        var board = Open(info, Station.Info, new OpenInfo
        {
            hunter = hunter,
            canvas = info.Canvas,
            icon = fittings.Badges[Station.Info],
            socialButton = social.Owner,
        });
        social.Clicked += board.OpenFB;

        var range = BoardPanels.AddRange(root);
        Open(range, Station.Range, new OpenRange { hunter = hunter, canvas = range.Canvas });
        var safe = BoardPanels.AddSafe(root);
        Open(safe, Station.Safe, new OpenSafe { hunter = hunter, canvas = safe.Canvas });
        var trophies = BoardPanels.AddTrophies(root);
        Open(trophies, Station.Trophies, new OpenTrophy { hunter = hunter, canvas = trophies.Canvas });
        var (exit, quit, stay) = BoardPanels.AddExit(root);
        // Staying closes the panel through the same onClose as its Close button, while quitting
        // goes to the zone's Exit.
        var door = Open(exit, Station.Exit, new OpenExit { hunter = hunter, canvas = exit.Canvas });
        quit.Clicked += door.Exit;
        stay.Clicked += door.onClose;

        // Puts the script in its station's zone and ties the panel's Close button to it. It
        // returns the script in its own type, so that callers can reach members such as OpenFB and
        // Exit.
        T Open<T>(StationPanel panel, string station, T zone) where T : PanelZone
        {
            fittings.Zones[station].Add(zone);
            panel.Close.Clicked += zone.onClose;
            return zone;
        }
    }

    static void AddTutorial(SceneObject root, Hunter hunter)
    {
        var (dialog, showMe) = TutorialDialog.Add(root);
        // The object already stands at the box's centre, so the collider's shape is centred on
        // zero; using the box's own centre again would shift it twice. The wall below follows the
        // same rule.
        var trigger = root.AddChild("Tutorial trigger", TutorialTrigger.Centre);
        trigger.Add(new BoxCollider { Shape = new(Vector3.Zero, TutorialTrigger.Size), Layer = Layer.Zone });
        // The script is added now, during the build, and the button keeps a handler bound to that
        // one instance.
        showMe.Clicked += trigger.Add(new TeachScript { hunter = hunter, dialog = dialog }).StartMove;

        var wall = root.AddChild("Tutorial wall", TutorialWall.Centre);
        wall.Add(new BoxCollider { Shape = new(Vector3.Zero, TutorialWall.Size), Layer = Layer.Border });
        wall.Add(new wallScript());
    }
}
