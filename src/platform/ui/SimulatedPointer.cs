namespace Stillhunt.Platform.Ui;

/// <summary>Works the interface of a simulation as a player would, with real pointer events.</summary>
public static class SimulatedPointer
{
    extension(Simulation simulation)
    {
        /// <summary>Clicks the middle of a button or other listener. Throws if a player could not.</summary>
        public Simulation Click(Component listener)
        {
            var point = simulation.Reach(listener, Anchor.Center);
            simulation.Input.Point(new(PointerEvent.Mouse, PointerAction.Press, point));
            return simulation.Point(PointerAction.Release, point);
        }

        /// <summary>Clicks the one shown button whose object has this name.</summary>
        public Simulation Click(string name)
        {
            var buttons = simulation.Scenes.All<Button>().Where(it => it.IsActive && it.Owner.Name == name).ToList();
            return buttons is [var button]
                ? simulation.Click(button)
                : throw new InvalidOperationException($"{buttons.Count} buttons named \"{name}\" are shown.");
        }

        /// <summary>Presses, moves and lets go, a frame each, between two shares of the listener's size.</summary>
        public Simulation Drag(Component listener, Vector2 from, Vector2 to, long pointer = PointerEvent.Mouse)
        {
            var end = simulation.ScreenPoint(listener, to);
            return simulation.Point(PointerAction.Press, simulation.Reach(listener, from), pointer)
                .Point(PointerAction.Move, end, pointer)
                .Point(PointerAction.Release, end, pointer);
        }

        /// <summary>Plays a frame with one pointer event, at a point in window pixels.</summary>
        public Simulation Point(PointerAction action, Vector2 point, long pointer = PointerEvent.Mouse)
        {
            simulation.Input.Point(new(pointer, action, point));
            return simulation.Frames(1);
        }

        /// <summary>The window pixel at a share of an element's size.</summary>
        public Vector2 ScreenPoint(Component element, Vector2 share) =>
            Patch.Of(element.Owner).PointAt(share) * simulation.Runtime.Ui.Scale;

        Vector2 Reach(Component listener, Vector2 share)
        {
            if (!listener.IsActive)
                throw new InvalidOperationException($"{listener} is hidden.");

            var point = simulation.ScreenPoint(listener, share);
            if (point != Vector2.Clamp(point, Vector2.Zero, simulation.Runtime.ScreenSize))
                throw new InvalidOperationException($"{listener} is off the screen.");

            return simulation.Runtime.Ui.ListenerAt(point) == listener
                ? point
                : throw new InvalidOperationException($"{listener} is covered or not interactable.");
        }
    }
}
