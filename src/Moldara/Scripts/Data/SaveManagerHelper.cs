using Kestrow.Moldara.Data.Variables;

namespace Kestrow.Moldara.Data;

public static class SaveManagerHelper
{
    /// <summary>Every entry whose save id occurs more than once, in input order.</summary>
    public static List<Saveable> FindDuplicates(List<Saveable> inputList)
    {
        var byId = inputList.ToLookup(saveable => saveable.SaveId);
        return inputList.FindAll(saveable => byId[saveable.SaveId].Count() > 1);
    }
}
