namespace Stillhunt.Platform.Ui;

/// <summary>Short ways to an element's layout.</summary>
public static class Layouts
{
    extension(SceneObject element)
    {
        public Layout Layout => element.Get<Layout>();
    }

    extension(Component component)
    {
        public Layout Layout => component.Owner.Layout;

        /// <summary>
        /// Calls <paramref name="layOut"/> with the canvas's size now, and again whenever that changes, for as long
        /// as the component lives. A second call takes the place of the first.
        /// </summary>
        public void KeepLaidOut(Action<Vector2> layOut) => component.Runtime.Ui.KeepLaidOut(component, layOut);
    }
}
