using Cinnabar.Engine.Tweening;

namespace Cinnabar.Content.Panels;

/// <summary>Gives the objects of a template their children, components and state. Each call answers the object itself.</summary>
public static class Dressing
{
    extension(SceneObject node)
    {
        /// <summary>
        /// Appends children. One named by a path, such as "Top/Right/MapBtn", goes at that path; missing steps become groups that
        /// fill their parent.
        /// </summary>
        public SceneObject Holding(params IEnumerable<SceneObject> children)
        {
            foreach (var child in children)
            {
                string[] steps = child.Name.Split('/');
                child.Name = steps[^1];
                steps[..^1].Aggregate(node, (parent, step) => parent.Child(step) ?? parent.AddChild(Ui.Group(step)))
                    .AddChild(child);
            }

            return node;
        }

        public SceneObject With(Component component)
        {
            node.Add(component);
            return node;
        }

        public SceneObject With<T>() where T : Component, new() => node.With(new T());

        /// <summary>Changes the object's component of a type.</summary>
        public SceneObject Tuned<T>(Action<T> change) where T : Component
        {
            change(node.Need<T>());
            return node;
        }

        /// <summary>Changes a part that a kit function has made.</summary>
        public SceneObject Part(string path, Action<SceneObject> change)
        {
            change(node.At(path));
            return node;
        }

        /// <summary>Gives a part the name that a view binder expects.</summary>
        public SceneObject Renaming(string path, string name) => node.Part(path, part => part.Name = name);

        public SceneObject Without(string path) => node.Part(path, part => part.Destroy());

        /// <summary>Hands out the object, or its component, for wiring to a field.</summary>
        public SceneObject Keep(out SceneObject kept) => kept = node;

        /// <inheritdoc cref="Keep(SceneObject, out SceneObject)"/>
        public SceneObject Keep<T>(out T kept) where T : Component
        {
            kept = node.Need<T>();
            return node;
        }

        public SceneObject Hidden()
        {
            node.SetActive(false);
            return node;
        }

        public SceneObject Tinted(Color color) => node.Tuned<Widget>(widget => widget.Color = color);

        public SceneObject Faded(float alpha) => node.Tuned<Widget>(widget => widget.Alpha = alpha);

        /// <summary>Whether the pointer stops here. Pictures and texts let it through; surfaces and buttons stop it.</summary>
        public SceneObject Catching(bool catches = true) => node.Tuned<Widget>(widget => widget.CatchesPointer = catches);

        /// <summary>Makes a button of anything.</summary>
        public SceneObject Pressable(bool sinks = true) => node.Pressable(new Button { Sinks = sinks });

        /// <summary>
        /// Makes anything react through a given component: a kind of button, or any receiver of pointer events.
        /// </summary>
        public SceneObject Pressable(Component receiver) =>
            (node.Get<Widget>() is null ? node.With(new Image { Color = Color.Clear }) : node).Catching().With(receiver);

        /// <summary>
        /// Marks a button that spends, or moves something on, and stays where it was clicked: a double click on it acts once.
        /// </summary>
        public SceneObject Spending() => node.Tuned<Button>(button => button.SpendsOnce = true);

        public SceneObject Clipping(float cornerRadius = 0) => node.With(new Clipper { CornerRadius = cornerRadius });

        /// <summary>Shows only a part of the picture.</summary>
        public SceneObject Filling(FillMode mode, float fill = 1) =>
            node.Tuned<Image>(image => (image.FillMode, image.Fill) = (mode, fill));

        /// <summary>Swells and settles for ever, to draw the eye.</summary>
        public SceneObject Pulsing(float scale = 1.08f, float seconds = 0.6f) =>
            node.With(Endless(TweenKind.Scale, new Vector3(scale), seconds, backAndForth: true));

        /// <summary>Drifts to and fro for ever. It takes over the position, so use it on a child of whatever is placed.</summary>
        public SceneObject Bobbing(float x = 0, float y = 14, float seconds = 0.6f) =>
            node.With(Endless(TweenKind.Move, new Vector3(x, y, 0), seconds, backAndForth: true));

        public SceneObject Spinning(float secondsPerTurn = 24) =>
            node.With(Endless(TweenKind.Turn, new Vector3(0, 0, -360), secondsPerTurn, backAndForth: false));
    }

    private static TweenPlayer Endless(TweenKind kind, Vector3 amount, float seconds, bool backAndForth) => new()
    {
        Kind = kind,
        Amount = amount,
        Seconds = seconds,
        Ease = backAndForth ? Ease.InOutSine : Ease.Linear,
        Passes = Tween.Forever,
        BackAndForth = backAndForth,
        InRealTime = true,
        PlayOnStart = true,
    };
}
