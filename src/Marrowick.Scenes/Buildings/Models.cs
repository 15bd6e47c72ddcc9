using Marrowick.Scenes.Props;

namespace Marrowick.Scenes.Buildings;

/// <summary>Puts points and meshes into a scene.</summary>
public static class Models
{
    extension(Node parent)
    {
        public Node AddPoint(string name, Vector3 position) => parent.Add(new Node(name) { LocalPosition = position });

        public Node AddPoint(string name, Spot spot) =>
            parent.Add(new Node(name) { LocalPosition = spot.Position, LocalRotation = spot.Rotation });

        /// <summary>Gives the node itself a mesh, which is drawn up only if it is ever seen.</summary>
        public MeshRenderer Draw(Action<MeshBuilder> draw) =>
            parent.Add(new MeshRenderer(new Lazy<Mesh>(() => MeshBuilder.Build(draw))));

        /// <summary>Adds a collider on a node of its own, with the component that says what a tap on it means.</summary>
        public void AddHitbox(Bounds box, Component meaning)
        {
            var node = parent.Add(new Node("Hitbox"));
            node.Add(new BoxCollider(box.Center, box.Size));
            node.Add(meaning);
        }

        public void AddEffect(ParticleEmitter effect, Vector3 position) => parent.Add(effect.Node).LocalPosition = position;
    }
}
