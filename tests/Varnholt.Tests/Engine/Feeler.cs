/*
 * Keeps trigger entries as "+" and exits as "-" before the other node's name, and collision points
 * apart from them, in order of arrival for a test to read.
 */
namespace Varnholt.Tests.Engine;

/// <summary>Writes down what touches its node.</summary>
internal sealed class Feeler : Component
{
    public List<string> Felt { get; } = [];
    public List<Vector3> Contacts { get; } = [];

    protected override void OnTriggerEntered(Collider other) => Felt.Add("+" + other.Node.Name);

    protected override void OnTriggerLeft(Collider other) => Felt.Add("-" + other.Node.Name);

    protected override void OnCollided(Collider other, Vector3 point) => Contacts.Add(point);
}
