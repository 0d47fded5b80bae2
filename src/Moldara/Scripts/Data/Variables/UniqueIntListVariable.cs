/*
 * A saved list of ints whose AddElement refuses a number already present: it logs an error, and
 * ValueSet is not raised.
 */
namespace Kestrow.Moldara.Data.Variables;

public sealed class UniqueIntListVariable : ListVariable<int>
{
    public bool Contains(int element) => RuntimeValue.Contains(element);

    public override void AddElement(int element)
    {
        if (Contains(element)) Log.Error($"You are trying to add element {element} twice into the {Name} list");
        else base.AddElement(element);
    }
}
