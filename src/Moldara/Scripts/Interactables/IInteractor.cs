namespace Kestrow.Moldara.Interactables;

/// <summary>Tells the inventory on the same object whether its owner may exchange items right now.</summary>
public interface IInteractor
{
    bool Interactable { get; }
}
