/*
 * Reports its owner as ready at any moment, without conditions.
 */
namespace Kestrow.Moldara.Interactables;

public sealed class AlwaysEnableInteraction : IInteractor
{
    public bool Interactable => true;
}
