namespace Quorvix.Pelmora.Content;

/// <summary>Connects the elements of a layout with the game's code.</summary>
public static class Wiring
{
    extension(SceneObject element)
    {
        public SceneObject Named(string name)
        {
            element.Name = name;
            return element;
        }

        /// <summary>Adds a component and goes on with the element.</summary>
        public SceneObject Attach(Component component) => element.Add(component).SceneObject;

        public SceneObject With<T>(Action<T> change)
            where T : class
        {
            change(element.Require<T>());
            return element;
        }

        /// <summary>Hands out the element, or one of its components, from the middle of a layout.</summary>
        public SceneObject Out<T>(out T found)
            where T : class
        {
            found = element as T ?? element.Transform as T ?? element.Require<T>();
            return element;
        }

        /// <summary>Changes a named part of a piece of the skin, such as a button's "Plate" or "Label".</summary>
        public SceneObject Part(string name, Action<SceneObject> change)
        {
            change(element.Transform.FindDescendant(name)?.SceneObject
                ?? throw new ContentException($"'{element.Name}' has no part named '{name}'."));
            return element;
        }

        /// <summary>Marks the element as the object of a <c>UiB</c> key, for <see cref="Run"/> further up.</summary>
        public SceneObject Bind(Enum key)
        {
            Host.System<Marks>().Waiting.Add((element, key));
            return element;
        }

        /// <summary>
        /// Adds a view or widget, and a registry of what was bound on and below the element with the keys of its class.
        /// </summary>
        public SceneObject Run(Component script)
        {
            List<(SceneObject Element, Enum Key)> waiting = Host.System<Marks>().Waiting;
            var own = waiting.FindAll(mark =>
                script.GetType().IsAssignableTo(mark.Key.GetType().DeclaringType) && mark.Element.Transform.IsInside(element.Transform));
            waiting.RemoveAll(own.Contains);
            foreach ((SceneObject bound, Enum key) in own)
                element.FindOrAdd<BindingRegistry>().Bind(key, bound);
            return element.Attach(script);
        }

        /// <summary>Fails when something on or below the element was bound with a key that nothing took.</summary>
        internal SceneObject RequireAllBound()
        {
            foreach ((SceneObject bound, Enum key) in Host.System<Marks>().Waiting)
            {
                if (bound.Transform.IsInside(element.Transform))
                    throw new ContentException($"'{bound.Path}' is bound as {key}, but nothing runs with {key.GetType()}.");
            }

            return element;
        }
    }

    private sealed class Marks : HostSystem
    {
        public List<(SceneObject Element, Enum Key)> Waiting { get; } = [];
    }
}
