namespace Kestrow.Moldara.Data.Variables;

/// <summary>A saved list that grows in place.</summary>
public abstract class ListVariable<T> : Saveable<List<T>>
{
    public virtual void AddElement(T element)
    {
        RuntimeValue.Add(element);
        OnValueChanged(RuntimeValue);
    }

    protected override List<T> Copy(List<T> value) => [.. value];
}
