/*
 * Shows a whole number on a label, as the text Digits.Of returns.
 */
using Kestrow.Moldara.Helpers;

namespace Kestrow.Moldara.Data.Monitors;

public sealed class IntVariableMonitor : VariableMonitor<int>
{
    public override void SetText(int obj) => _monitorText.Text = Digits.Of(obj);
}
