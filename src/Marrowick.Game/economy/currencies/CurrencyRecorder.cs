namespace Marrowick.Economy;

/// <summary>A balancing aid: sums what is earned and spent between two toggles, and logs the sums.</summary>
internal sealed class CurrencyRecorder
{
    private readonly OrderedDictionary<string, float> _lookupRecord = [];
    private bool _record;

    public void Toggle()
    {
        _record = !_record;
        if (_record)
        {
            _lookupRecord.Clear();
            Log.Info("Record currency start");
            return;
        }

        foreach (var (entry, amount) in _lookupRecord)
            Log.Info(FormattableString.Invariant($"Currency {entry} = {amount}"));
    }

    public void Record(CurrencyType type, float modifier)
    {
        if (_record)
            _lookupRecord.Accumulate(type + (modifier > 0 ? "Earn" : "Expense"), modifier);
    }
}
