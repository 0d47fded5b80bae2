/*
 * Shows an amount on a label as its mantissa, with at most two decimals, plus the suffix symbolMap
 * holds for its power of 1000.
 */
using Kestrow.Moldara.Data.Monitors;
using Kestrow.Moldara.Data.Symbols;

namespace Kestrow;

public sealed class SymbolicFloatVariableMonitor : VariableMonitor<SymbolicFloat>
{
    public required SymbolMap symbolMap { get; init; }

    public override void SetText(SymbolicFloat obj) => _monitorText.Text = obj.ToString(symbolMap);
}
