using Varnholt.Content.Models;

namespace Varnholt.Content.Hub.Looks;

/// <summary>Moves a piece of scenery by a formula of the time, in seconds.</summary>
internal sealed class Motion(Action<Node, float> move) : Component
{
    // Keeps the formulas precise in a game that is left running for days.
    private const double Period = 3600;

    /// <summary>The life of a mesh that follows a formula, for <see cref="Sketch.Life"/>.</summary>
    public static Action<Node> Of(Mesh mesh, Action<Node, float> move, bool castsShadow = true) => parent =>
    {
        Node node = parent.Child("Moving scenery");
        node.Add(new MeshView(mesh) { CastsShadow = castsShadow });
        node.Add(new Motion(move));
    };

    public static Action<Node> Spinning(Vector3 at, float degreesPerSecond, Action<MeshBuilder> shapes) =>
        Of(MeshBuilder.Make(shapes), (node, time) =>
        {
            node.LocalPosition = at;
            node.LocalAngles = new Vector3(0, time * degreesPerSecond, 0);
        });

    protected override void OnEnabled() => OnUpdate();

    protected override void OnUpdate() => move(Node, (float)(Clock.Now % Period));
}
