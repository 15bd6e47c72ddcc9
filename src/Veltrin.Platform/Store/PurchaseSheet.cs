namespace Veltrin.Platform.Store;

/// <summary>One purchase waiting for the player's answer. Only the first answer counts.</summary>
public sealed class PurchaseSheet(StoreProduct product, Action<PurchaseFailureReason?> answer)
{
    private bool _isAnswered;

    public StoreProduct Product => product;

    public bool IsAnswered => _isAnswered;

    public void Confirm() => Answer(null);

    public void Cancel() => Answer(PurchaseFailureReason.UserCancelled);

    /// <summary>Ends the purchase as a store would for this reason, so that every failure can be seen.</summary>
    public void Fail(PurchaseFailureReason reason) => Answer(reason);

    private void Answer(PurchaseFailureReason? reason)
    {
        if (_isAnswered)
            return;

        _isAnswered = true;
        answer(reason);
    }
}
