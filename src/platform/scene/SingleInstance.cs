namespace Stillhunt.Platform.Scenes;

/// <summary>
/// A component that exists once in a run and outlives its scene; see <see cref="Runtime.Single{T}"/>.
/// A later copy destroys its own object.
/// </summary>
public abstract class SingleInstance : Component
{
    /// <summary>In place of <see cref="OnCreated"/>, and only for the instance that is kept.</summary>
    protected abstract void OnKept();

    protected internal sealed override void OnCreated()
    {
        if (!Runtime.TryKeepSingle(this))
        {
            Owner.Destroy();
            return;
        }

        Runtime.Scenes.KeepAcrossScenes(Owner);
        OnKept();
    }
}
