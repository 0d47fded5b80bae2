namespace Varnholt.Engine;

/// <summary>Keeps its node turned to a viewer, square to the view, so that a card on it reads unmirrored and unskewed.</summary>
public sealed class Billboard : Component
{
    /// <summary>The viewer; the main camera until one is given.</summary>
    public Node? Source { get; set; }

    /// <summary>0 leaves the node alone; 1 turns it all the way.</summary>
    public float Weight { get; set; } = 1;

    /// <summary>Takes the present main camera as its viewer, and turns to it all the way.</summary>
    public void FaceMainCamera() => (Source, Weight) = (Camera.Main?.Node, 1);

    protected override void OnEnabled() => Turn();

    protected override void OnLateUpdate() => Turn();

    private void Turn()
    {
        if ((Source ?? Camera.Main?.Node) is not { } viewer) return;
        Node.Rotation = Weight >= 1 ? viewer.Rotation : Quaternion.Slerp(Node.Rotation, viewer.Rotation, Weight);
    }
}
