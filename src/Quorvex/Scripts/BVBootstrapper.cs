namespace Brumvale.Quorvex;

/// <summary>The start-up hook of the services.</summary>
public static class BVBootstrapper
{
    public const string TemplatePath = "BVManager";

    /// <summary>Creates the services tree, unless it exists. Runs before the first scene is loaded.</summary>
    public static void ExecuteBVManager()
    {
        if (BVManager.instance is not null) return;
        Template<BVManager> tree = AResourcesManager.Load<Template<BVManager>>(TemplatePath)
            ?? throw new InvalidOperationException($"The resource \"{TemplatePath}\" is missing.");
        tree.Copy(Scenes.KeptRoot);
    }
}
