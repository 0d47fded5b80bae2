/*
 * Links a text field to the stage counter of the active scene. While the game is in START the
 * field is refreshed from the counter on each update; GO writes the typed stage to the counter and
 * reloads the scene, so that it starts again on that stage.
 */
using System.Globalization;

/// <summary>A tester's field that shows the scene's stage counter and can jump to another stage.</summary>
public sealed class DebugLevelScript : Component
{
    private int _stage;
    private string _stageText = "";

    public TextField? inputText { get; init; }
    public string value { get; private set; } = "";

    public void ValueChanged(string number) => value = number;

    public void GO()
    {
        // A missing field, text that is no whole number and stages below 1 all end here, before
        // anything is stored.
        if (!int.TryParse(inputText?.Text, CultureInfo.InvariantCulture, out var stage) || stage < 1) return;
        StageCounter.OfActiveScene?.Value = stage;
        Scenes.Load(Scenes.ActiveName);
    }

    protected override void OnStart() => ShowStored();

    protected override void OnUpdate()
    {
        if (GameFlowControllerScript.gameState == GAME_STATE.START) ShowStored();
    }

    private void ShowStored()
    {
        if (inputText is null || StageCounter.OfActiveScene is not { Value: var stage }) return;
        // Keeps the last text, so a new string is built only when the stage changes, not on every
        // update.
        if (stage != _stage) (_stage, _stageText) = (stage, stage.ToString(CultureInfo.InvariantCulture));
        inputText.Text = _stageText;
    }
}
