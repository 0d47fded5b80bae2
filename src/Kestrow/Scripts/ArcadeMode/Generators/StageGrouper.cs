/// <summary>A tool that reads a file of variations and groups them into stages, the smallest budgets first.</summary>
public abstract class StageGrouper(string inputFile, string outputFile, string savedMessage) : Component
{
    private const int MostStages = 300;
    private const int MostArenas = 4;
    private const int FewestArenas = 2;

    /// <summary>Stages lose an arena whenever their number reaches a multiple of this.</summary>
    private const int ShorteningStep = 10;

    public List<MatrixData> allVariations { get; set; } = [];
    public List<StageData> allStages { get; } = [];

    /// <returns>False when there is no file to read.</returns>
    public bool LoadMatrixData()
    {
        if (DataFolder.Read(inputFile) is not { } text)
        {
            Log.Error("Matrix data file not found!");
            return false;
        }

        allVariations = StageJson.Read<MatrixList>(text).Matrices;
        return true;
    }

    public void GenerateStages()
    {
        allVariations = [.. allVariations.OrderBy(variation => variation.MovesRequired)];
        var waiting = new Queue<MatrixData>(allVariations);
        do
        {
            var stage = new StageData { StageNumber = allStages.Count + 1 };
            var arenas = Math.Max(MostArenas - (stage.StageNumber / ShorteningStep), FewestArenas);
            while (stage.Variations.Count < arenas && waiting.Count > 0) stage.Variations.Add(TakeNext(waiting));
            allStages.Add(stage);
        }
        while (waiting.Count > 0 && allStages.Count < MostStages);
    }

    public void SaveStagesToJson()
    {
        var text = StageJson.Write(new StageList { Stages = allStages });
        if (DataFolder.Write(outputFile, text)) Log.Info(savedMessage + DataFolder.PathOf(outputFile));
    }

    protected virtual MatrixData TakeNext(Queue<MatrixData> waiting) => waiting.Dequeue();

    protected override void OnStart()
    {
        if (!LoadMatrixData()) return;
        GenerateStages();
        SaveStagesToJson();
    }
}
