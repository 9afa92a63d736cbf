/*
 * Plays a scene with a tilted, enlarged bird above sloping land and checks where its shadow mesh
 * lies, which way it faces and how strongly it is tinted at several heights.
 */
using Stillhunt.Content.Models;

namespace Stillhunt.Tests.Models;

public sealed class GroundShadowTests
{
    [Fact]
    public void A_shadow_lies_on_the_slope_and_fades_as_its_caster_rises()
    {
        var land = HeightField.Sample(Vector2.Zero, 10, 10, place => 0.2f * place.X - 0.1f * place.Y);
        var bird = new SceneObject("Bird") { LocalScale = new(3), LocalRotation = Rotations.FromAngles(30, 70, 20) };
        using var run = TestScene.Play(root =>
        {
            root.Add(new GroundCollider { Field = land });
            GroundShadow.AddTo(root.AddChild(bird), new(1, 2), fadesAt: 30);
        });
        var shadow = bird.FindBelow<MeshView>()!;

        // Each call moves the bird and plays a frame, so the last one leaves it 20 up, and the
        // place and tilt below are measured there.
        var (low, high) = (OpacityAt(1), OpacityAt(20));
        Assert.InRange(high, 0.01f, low / 2);
        Assert.InRange(shadow.Owner.Position.Y - land.HeightAt(bird.Position.Plan), 0.01f, 0.3f);
        Assert.InRange(shadow.Owner.Up.DegreesTo(land.NormalAt(bird.Position.Plan)), 0, 1);
        Assert.Equal(0, OpacityAt(31));

        float OpacityAt(float height)
        {
            bird.Position = new(50, land.HeightAt(new(50, 50)) + height, 50);
            run.Frames(1);
            return shadow.IsActive ? shadow.Material.Tint.A : 0;
        }
    }
}
