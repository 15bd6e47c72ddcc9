namespace Marrowick.Progress;

/// <summary>
/// Tells the player, once, that the last save could not be read: what the game went back to, and where the damaged
/// file is kept, so that a lost evening is never a mystery.
/// </summary>
internal sealed class DamagedSaveNotice(SaveDamage damage, TimeSpan backupAge)
{
    /// <summary>
    /// Shows it on the first playable frame, over whatever the start opened: an absence paid since the backup, say,
    /// makes sense only after this.
    /// </summary>
    public void Show() => RoutineRunner.NextUpdate(() => PopupManager.Instance.ShowPopup(PopupType.ErrorWindow, Texts()));

    private string[] Texts()
    {
        var restored = damage.IsBackupLoaded
            ? Lang.Format("DamagedSave.Backup", ESheet.Interface, TimeSpanUtils.TimeSpanToTextLocalized(backupAge))
            : Lang.Get("DamagedSave.NewGame", ESheet.Interface);
        var kept = damage.KeptAs.Count == 0
            ? ""
            : "\n\n" + Lang.Format("DamagedSave.Kept", ESheet.Interface, string.Join(", ", damage.KeptAs.Select(Path.GetFileName)));
        return [Lang.Get("DamagedSave.Title", ESheet.Interface), restored + kept];
    }
}
