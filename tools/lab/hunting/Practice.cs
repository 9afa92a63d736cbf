using Stillhunt.Content.Hunting;
using Stillhunt.Game.Hunt;

namespace Stillhunt.Lab.Hunting;

/// <summary>A mown lawn with a hunter, and a few butts straight ahead of him and to his right.</summary>
public sealed class Practice : IScenePlan
{
    public const string SceneName = "Lab.Practice";
    public const float Extent = 1000;

    /// <summary>The lawn is mown in stripes across the line of fire, so that distance reads on it.</summary>
    const int Stripes = 50;

    /// <summary>Where the hunter starts.</summary>
    public static readonly Vector3 Camp = new(155, 25.5f, 545.8f);

    public string Name => SceneName;

    /// <summary>The ground, and a hunter with a spawner that keeps nothing.</summary>
    public static HunterRig AddHunterTo(SceneObject root, float heading = 90)
    {
        var land = root.AddChild(MapNames.Ground, new(Extent / 2, Camp.Y, Extent / 2));
        land.Add(new GroundCollider { Field = HeightField.Sample(default, Extent, cells: 1, _ => Camp.Y) });
        var lawn = new MeshBuilder();
        for (var stripe = 0; stripe < Stripes; stripe++)
        {
            var x = (stripe + 0.5f - Stripes / 2f) * Extent / Stripes;
            lawn.Block(new(x, -1, 0), new(Extent / Stripes, 2, Extent), stripe % 2 == 0 ? Color.Hex(0x7C9A4C) : Color.Hex(0x84A151));
        }

        land.Add(new MeshView(lawn.Faceted(), new() { Haze = 0 }) { Layer = ViewLayers.World | ViewLayers.Chart });

        var rig = root.AddHunter(new(Camp, heading) { HasZoomButtons = true, MinimapExtent = Extent });
        rig.Hunter.Hunt.spawnTarget = root.AddChild("Spawner").Add(new Idle { weaponController = rig.Hunter.Weapon });
        return rig;
    }

    public void Build(SceneObject root, IProgress<float> progress)
    {
        AddHunterTo(root);
        foreach (var (ahead, aside) in new[] { (40, 0), (70, 16), (110, -14), (260, 30), (420, 34) })
            Butt.Add(root, Camp + new Vector3(ahead, 5, -aside), new(1, 4, 4));
    }

    sealed class Idle : Spawner
    {
        [Message]
        public void StartMove(long clock) => time = clock;
    }
}
