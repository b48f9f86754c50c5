namespace ZizEngine.Objects;

/// <summary>Lets scene code read as a description: <c>door.Child("Knob").At(0.8f, 1, 0).Scaled(0.2f)</c>. Poses are local.</summary>
public static class Composing
{
    extension(SceneObject self)
    {
        /// <summary>A new, empty last child on the same layer.</summary>
        public SceneObject Child(string name) => new(name, self.Transform) { Layer = self.Layer };

        /// <summary>A clone of the template as a new last child; works inside another template too.</summary>
        public T Child<T>(T template) where T : Entity => Entity.Instantiate(template, self.Transform);

        public SceneObject At(float x, float y, float z) => self.At(new Vector3(x, y, z));

        public SceneObject At(Vector3 position)
        {
            self.Transform.LocalPosition = position;
            return self;
        }

        public SceneObject Turned(float pitch = 0, float yaw = 0, float roll = 0) => self.Turned(Quaternion.Euler(pitch, yaw, roll));

        public SceneObject Turned(Quaternion rotation)
        {
            self.Transform.LocalRotation = rotation;
            return self;
        }

        public SceneObject Scaled(float factor) => self.Scaled(factor, factor, factor);

        public SceneObject Scaled(float x, float y, float z)
        {
            self.Transform.LocalScale = new(x, y, z);
            return self;
        }

        public SceneObject Tagged(string tag)
        {
            self.Tag = tag;
            return self;
        }

        /// <summary>Puts it and everything below it on the layer of that name.</summary>
        public SceneObject OnLayer(string name) => self.OnLayer(Layers.Named(name));

        public SceneObject OnLayer(int layer)
        {
            self.Layer = layer;
            foreach (var child in self.Transform.ChildSpan)
                child.SceneObject.OnLayer(layer);
            return self;
        }

        public SceneObject Inactive()
        {
            self.IsActive = false;
            return self;
        }

        /// <summary>Adds a component and goes on with the object.</summary>
        public SceneObject With(Component component)
        {
            self.Add(component);
            return self;
        }
    }
}
