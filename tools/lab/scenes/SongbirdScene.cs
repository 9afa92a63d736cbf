/*
 * Sets up a flat lawn, four birds, a hunter and a SpawnScript that runs the waves. Build hands the
 * series the hunter's capsule and weapon, two number labels and the face of the stand-up button,
 * and Starter sets it going once the scene starts. Clicks on the button go back to the series.
 */
using Stillhunt.Content.Herds;
using Stillhunt.Content.Hunting;
using Stillhunt.Content.Panels;
using Stillhunt.Game.Animals.Birds.Songbirds;
using Stillhunt.Game.Hunt;

namespace Stillhunt.Lab.Scenes;

/// <summary>The songbird flock prototype: a lawn at the origin, a few birds idling on it, and one series of waves.</summary>
public sealed class SongbirdScene : IScenePlan
{
    public const string SceneName = "Lab.Songbirds";

    const float Extent = 2000;

    public string Name => SceneName;

    public void Build(SceneObject root, IProgress<float> progress)
    {
        var land = root.AddChild(MapNames.Ground);
        // One cell of height 0 is enough for flat ground. The block below is 2 high and centred at
        // y = -1, so its top meets the field at 0.
        land.Add(new GroundCollider { Field = HeightField.Sample(new(-Extent / 2), Extent, cells: 1, _ => 0) });
        land.Add(new MeshView(new MeshBuilder().Block(Vector3.Down, new(Extent, 2, Extent), Color.Hex(0x7C9A4C)).Faceted()));
        for (var i = 0; i < 4; i++)
            Birds.Songbird.Spawn(root, new(2.5f * i - 5, 0, 3 + i % 2 * 2), Rotations.FromHeading(100 + 55 * i));

        var (hunter, standUp, _) = root.AddHunter(new(new(0, 0, -10), Heading: 0));
        var labels = root.AddCanvas("Series");
        var series = root.AddChild("Series").Add(new SpawnScript
        {
            prefab = Birds.Songbird,
            player = hunter.Capsule,
            weaponController = hunter.Weapon,
            textTimer = AddNumber(labels, Icons.Reload, y: -70),
            testCountKill = AddNumber(labels, Icons.Target, y: -140),
            buttonStndUp = new(standUp.Face, HudFaces.Green, HudFaces.Plain),
        });
        series.Owner.Add(new Starter());
        standUp.Owner.Show();
        // The scope is read at the click and not here, so a hunter who is looking through it then
        // sends false.
        standUp.Clicked += () => series.StandUp(!hunter.Weapon.isScoped);
    }

    /// <summary>
    /// Returns only the label, which starts without text and is handed to the series to fill.
    /// </summary>
    static Text AddNumber(SceneObject canvas, Picture icon, float y)
    {
        canvas.AddIcon("Icon", icon).At(Anchor.TopLeft, 70, y, 48, 48);
        return canvas.AddLabel("Number", size: 48).InBold().Shadowed().Aligned(Anchor.Left).At(Anchor.TopLeft, 170, y, 120, 60);
    }

    /// <summary>Comes after the series on its object, whose own start would stop it again.</summary>
    sealed class Starter : Component
    {
        protected override void OnStarted() => Owner.Send(nameof(SpawnScript.StartGame));
    }
}
