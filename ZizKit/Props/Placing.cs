namespace ZizKit.Props;

/// <summary>How the props put themselves into a scene: each is a new child of the parent that shows a model in its own colours.</summary>
internal static class Placing
{
    extension(SceneObject parent)
    {
        /// <summary>A new child named <paramref name="name"/> showing the model.</summary>
        public SceneObject Part(string name, Mesh look) => parent.Child(name).Shows(look);

        /// <summary>A thing that is picked up and dropped: it shows the model and has a box that fits it.</summary>
        public SceneObject Loose(string name, Mesh look) => parent.Part(name, look).BoxCollider();
    }
}
