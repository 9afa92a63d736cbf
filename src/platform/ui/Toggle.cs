namespace Stillhunt.Platform.Ui;

/// <summary>A button that each click turns on or off.</summary>
public sealed class Toggle : Button
{
    /// <summary>Raised by a click and by code alike.</summary>
    public event Action<bool>? Changed;

    /// <summary>Shown while it is on.</summary>
    public SceneObject? Mark { get; set; }

    public bool IsOn
    {
        get;
        set
        {
            if (field == value)
                return;

            field = value;
            Mark?.IsShown = value;
            Changed?.Invoke(value);
        }
    }

    protected internal override void OnCreated() => Mark?.IsShown = IsOn;

    protected override void OnClicked()
    {
        IsOn = !IsOn;
        base.OnClicked();
    }
}
