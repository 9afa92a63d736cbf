namespace Stillhunt.Game.Hunt.Hud;

/// <summary>Keeps a sign's face, which is on its rear side, toward the hunter.</summary>
public sealed class LookAtPersonage : Component
{
    SceneObject? player;

    public void setGameObject(SceneObject hunter) => player = hunter;

    protected override void OnFrame()
    {
        if (player is not null)
            Owner.Rotation = Rotations.Looking(Owner.Position - player.Position);
    }
}
