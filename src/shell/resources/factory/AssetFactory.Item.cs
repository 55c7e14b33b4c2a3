using Lorvane.Engine;
using Lorvane.Engine.Assets;
using Lorvane.Engine.Scene;

namespace Lorvane.Shell.Resources;

public sealed partial class AssetFactory
{
    /// <summary>One template with its idle copies.</summary>
    public sealed class FactoryItem
    {
        /// <summary>The name under which the factory hands out copies.</summary>
        [Serialized]
        public string Name = "";

        /// <summary>The inactive object that copies are made of.</summary>
        [Serialized]
        public SceneObject? PrefabInstance;

        private readonly HashSet<SceneObject> members = [];

        internal Stack<SceneObject> PoolStack { get; } = new();

        /// <returns>False when the copy is idle already; pooled again, it would go to two takers.</returns>
        internal bool Push(SceneObject copy)
        {
            bool isNew = members.Add(copy);
            if (isNew)
                PoolStack.Push(copy);
            return isNew;
        }

        internal SceneObject? Take()
        {
            if (!PrefabInstance.Exists())
                return null;
            if (PoolStack.TryPop(out SceneObject? idle))
                members.Remove(idle);
            return idle.IfAlive() ?? PrefabInstance.Instantiate();
        }
    }
}
