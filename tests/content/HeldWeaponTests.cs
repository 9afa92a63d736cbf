/*
 * Checks the poses of the guns in the hunter's hands by measuring their drawn vertices, along with
 * the sway of their holder and the effects of a shot. The gun tests hang one gun under a holder in
 * an otherwise empty simulation, set the animator's triggers and flags, let time run, and compare
 * corners or the ejector's position with those of the aimed pose. Angles are taken from the
 * world's origin along positive Z, the line of the shot, so the holder must rest exactly at the
 * origin for them to hold.
 */
using Stillhunt.Content.Models.Weapons;
using Stillhunt.Game.Hunt;

namespace Stillhunt.Tests.Content;

public sealed class HeldWeaponTests
{
    /// <summary>In degrees: three pixels of a picture 720 high.</summary>
    const float Hair = 0.22f;

    public static TheoryData<string> Weapons => [.. Armoury.Names];

    [Theory]
    [InlineData("gun_16")]
    [InlineData("gun_12_h")]
    [InlineData("gun_12_v")]
    [InlineData("gun_12m_multi")]
    [InlineData("rifle_223")]
    public void Raised_the_front_sight_is_on_the_line_of_the_shot_and_nothing_stands_above_it(string name)
    {
        using var hands = new Hands(name).Raise();
        // Corners at or behind the eye are dropped, since they would come out as bearings of 90
        // degrees or more.
        var seen = hands.Corners().Where(corner => corner.Z > 0).Select(Bearing).ToList();

        // The highest corner may stand no more than a hair above the line and scarcely below it.
        // The next check wants a corner near the line sideways as well.
        Assert.InRange(seen.Max(bearing => bearing.Y), -0.01f, Hair);
        Assert.Contains(seen, bearing => bearing.Length() < Hair);
    }

    [Theory]
    [InlineData("snipe_223")]
    [InlineData("snipe_308")]
    [InlineData("snipe_338")]
    public void Raised_the_eyepiece_is_centred_on_the_line_of_the_shot(string name)
    {
        using var hands = new Hands(name).Raise();
        // Corners within 21 degrees of the line are grouped by depth to three decimals, and the
        // group nearest the eye is taken as the eyepiece. The middle of its bounds is measured, so
        // uneven spacing of its corners does not shift the centre.
        var lens = hands.Corners().Where(corner => corner.Z > 0 && Bearing(corner).Length() < 21)
            .GroupBy(corner => MathF.Round(corner.Z, 3)).MinBy(ring => ring.Key)!;

        Assert.InRange(Bearing(Bounds.Around(lens).Centre).Length(), 0, Hair);
    }

    [Theory]
    [MemberData(nameof(Weapons))]
    public void The_last_shot_kicks_and_the_gun_is_back_on_aim_when_its_reload_is_over(string name)
    {
        using var hands = new Hands(name).Raise();
        var aimed = hands.Corners();
        var breech = hands.Ejector.Position;

        // The reload trigger is set before the shot's, and the kick must still show two frames
        // later as the ejector moving back.
        hands.Weapon.Trigger("StartReload");
        hands.Weapon.Trigger("ShootTriger");
        hands.Run.Frames(2);
        Assert.True(hands.Ejector.Position.Z < breech.Z - 0.01f);

        hands.Run.Frames(7);
        // The flag holds the gun in its reload. By 0.8 seconds the ejector must be well away from
        // its aimed place, which shows that the later return is a real one.
        hands.Weapon.SetBool("Reload", true);
        hands.Run.Wait(0.8);
        Assert.True(hands.Ejector.Position.DistanceTo(breech) > 0.3f);

        hands.Weapon.SetBool("Reload", false);
        // The time allowed for coming back to aim depends on the gun: 2.4 seconds for gun_12_h,
        // 1.8 for rifle_223 and 1.4 for the rest.
        hands.Run.Wait(name switch { "gun_12_h" => 2.4, "rifle_223" => 1.8, _ => 1.4 });
        Assert.Equal(aimed, hands.Corners(), AreClose);
    }

    [Fact]
    public void A_gun_hidden_in_mid_recoil_comes_back_at_rest()
    {
        using var hands = new Hands("rifle_223").Raise();
        var aimed = hands.Corners();
        hands.Weapon.Trigger("ShootTriger");
        hands.Run.Frames(2);

        hands.Holder.Hide();
        hands.Run.Wait(3);
        hands.Holder.Show();
        // Just one frame passes after showing, so a recoil that resumed where it had stopped would
        // be caught.
        hands.Run.Frames(1);
        Assert.Equal(aimed, hands.Corners(), AreClose);
    }

    [Fact]
    public void The_holder_sways_at_a_run_hardly_at_all_on_aim_and_comes_exactly_to_rest()
    {
        using var hands = new Hands("gun_16");
        var sway = WalkSway.Dress(hands.Holder);
        sway.SetBool("Walk", true);
        hands.Run.Wait(1);
        Assert.InRange(hands.Holder.LocalPosition.Length(), 0.02f, 0.1f);

        // Walk is still true here, so the smaller offset comes from aiming and not from standing
        // still.
        hands.Raise().Run.Wait(0.2);
        Assert.InRange(hands.Holder.LocalPosition.Length(), 0, 0.006f);

        sway.SetBool("Walk", false);
        hands.Run.Wait(0.3);
        // Compared exactly, without a tolerance: a leftover offset would shift the line of the
        // shot.
        Assert.Equal(Placement.Origin, hands.Holder.World);
    }

    [Fact]
    public void Smoke_clears_by_itself_and_a_spent_case_comes_to_lie_on_the_ground()
    {
        // The box is 10 high with its centre 5 below the origin, which puts its top at height 0,
        // where the case should land.
        using var run = TestScene.Play(root => root.AddChild(MapNames.Ground)
            .Add(new BoxCollider { Layer = Layer.Ground, Shape = new(Vector3.Down * 5, new(100, 10, 100)) }));
        var spent = ShotEffects.SpentCase.Spawn(run.Scenes.Root, Vector3.Up * 6, Quaternion.Identity);
        var smoke = ShotEffects.Smoke.Spawn(run.Scenes.Root);
        smoke.Get<Particles>().Play();
        run.Wait(3);

        Assert.True(smoke.IsGone);
        Assert.InRange(spent.Position.Y, 0, 0.3f);
    }

    /// <summary>Degrees to the right of the line of the shot, and above it.</summary>
    static Vector2 Bearing(Vector3 point) =>
        Vector2.RadiansToDegrees(new(MathF.Atan2(point.X, point.Z), MathF.Atan2(point.Y, point.Z)));

    static bool AreClose(Vector3 a, Vector3 b) => a.DistanceTo(b) < 0.001f;

    sealed class Hands : IDisposable
    {
        /// <summary>
        /// Run is set by its initialiser before this body starts, so the holder can be added to it
        /// at once. One frame is run so that the animator has posed the gun before a test reads it.
        /// </summary>
        public Hands(string name)
        {
            Holder = Run.Scenes.Root.AddChild("Holder");
            Weapon = new Armoury().Models.Single(model => model.Name == name).Spawn(Holder).Get<Animator>();
            Run.Frames(1);
        }

        public Simulation Run { get; } = TestScene.Play(_ => { });
        public SceneObject Holder { get; }
        public Animator Weapon { get; }
        public SceneObject Ejector => Weapon.Owner.Children.Single(child => child.Name == "Ejector");

        public Hands Raise()
        {
            // The wait gives the gun time to come up to aim; corners read sooner could belong to a
            // pose in between.
            Weapon.SetBool("Scoped", true);
            Run.Wait(0.2);
            return this;
        }

        /// <summary>Every corner of the gun and the hands as it is drawn now.</summary>
        public List<Vector3> Corners()
        {
            // Each vertex follows a single bone, then its view's place in the world. The order of
            // views and vertices stays the same between calls, which lets two lists be compared
            // pair by pair.
            var bones = Weapon.Skinning(new Matrix4x4[Skeleton.MostBones]).ToArray();
            return
            [
                .. from view in Weapon.Owner.AllBelow<MeshView>()
                   from vertex in view.Levels[0].Mesh.Vertices.ToArray()
                   select view.Owner.World.ToWorld(Vector3.Transform(vertex.Position, bones[vertex.Bone])),
            ];
        }

        public void Dispose() => Run.Dispose();
    }
}
