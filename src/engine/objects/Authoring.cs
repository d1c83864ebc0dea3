namespace Thornwick.Engine;

/// <summary>The words that scenes and templates are described in. Each answers the object, so they chain.</summary>
public static class Authoring
{
    extension(SceneObject sceneObject)
    {
        /// <summary>Adds components and children, in order. A null stands for nothing, so a part can be optional.</summary>
        public SceneObject With(params IEnumerable<SceneElement?> parts)
        {
            foreach (var part in parts)
            {
                if (part is Component component)
                    sceneObject.Add(component);
                else if (part is SceneObject child)
                    child.SetParent(sceneObject, keepWorldPlace: false);
            }

            return sceneObject;
        }

        public SceneObject At(float x, float y) => sceneObject.At(new Vector2(x, y));

        public SceneObject At(Vector2 localPosition) => sceneObject.Do(it => it.LocalPosition = localPosition);

        public SceneObject Sized(float width, float height) => sceneObject.Do(it => it.Size = new Vector2(width, height));

        public SceneObject Scaled(float scale) => sceneObject.Scaled(scale, scale);

        public SceneObject Scaled(float x, float y) => sceneObject.Do(it => it.LocalScale = new Vector2(x, y));

        public SceneObject Turned(float degrees) => sceneObject.Do(it => it.LocalRotation = degrees);

        public SceneObject Named(string name) => sceneObject.Do(it => it.Name = name);

        public SceneObject Tagged(string tag) => sceneObject.Do(it => it.Tag = tag);

        public SceneObject OnLayer(int layer) => sceneObject.Do(it => it.Layer = layer);

        public SceneObject Hidden(bool isHidden = true) => sceneObject.Do(it => it.SetActive(!isHidden));

        /// <summary>Adjusts one of its components.</summary>
        public SceneObject Set<T>(Action<T> adjust) where T : class => sceneObject.Do(it => adjust(it.Get<T>()));

        /// <summary>Names one of its components, so that another can be pointed at it.</summary>
        public SceneObject Its<T>(out T component) where T : class
        {
            component = sceneObject.Get<T>();
            return sceneObject;
        }

        public SceneObject Do(Action<SceneObject> adjust)
        {
            adjust(sceneObject);
            return sceneObject;
        }
    }

    /// <summary>Names an object or component in the middle of a description.</summary>
    public static T As<T>(this T element, out T named) where T : SceneElement => named = element;
}
