/*
 * Reconciles the progress on this device with the cloud's copy after each successful load.
 * SynchronizeData passes its guards, then compares the local game's owner id with the cloud's
 * player id to take one of three routes: own game, unowned game or a game of another account. A
 * route settles at once or opens a window, and a chosen copy arrives at ProcessDecisionResult,
 * which adopts, uploads or asks about switching off. While an answer is pending, _isSyncStart
 * makes further loads pass without effect.
 */
namespace Marrowick.Progress;

// This half decides which copy lives on. Only the player ever gives up a game that differs from the other.
public sealed partial class CloudStorageService
{
    // A window is waiting for the player's answer.
    private bool _isSyncStart;

    // The cloud's copy comes from a newer version. Signing out or in clears it.
    private bool _isVersionStopBlock;

    /// <summary>
    /// Tells an absent copy from an unreadable one, since GetCloudProgress returns null for both.
    /// </summary>
    private bool IsCloudEmpty => _cloud.Progress.Length == 0;

    private void SynchronizeData()
    {
        // An empty player id must stop here: it would equal an empty owner id and pass an unowned
        // game off as the player's own.
        if (!IsUseCloudSave || _isSyncStart || !IsTutorialEnd || _isVersionStopBlock || _cloud.PlayerId.Length == 0)
            return;

        if (VersionText.IsBelow(Application.Version, _cloud.AppVersion))
        {
            // Without this flag each automatic load would show the window again.
            _isVersionStopBlock = true;
            PopupManager.Instance.ShowPopup(PopupType.NewVersionWindow, new NewVersionArgs(_cloud.AppVersion, IsHard: false));
            return;
        }

        // Raised before the routes, because one that settles at once lowers it again on its way
        // through ProcessDecisionResult.
        _isSyncStart = true;
        if (Progress.OwnerPlayerID == _cloud.PlayerId)
            SynchronizeOwnGame();
        else if (string.IsNullOrEmpty(Progress.OwnerPlayerID))
            SynchronizeUnownedGame();
        else
            AccountChangeLogic();
    }

    private void SynchronizeOwnGame()
    {
        // Every upload stamps the device id, so a matching one means that this device wrote the
        // copy last and may replace it without asking.
        if (GetCloudProgress() is { } theirs && theirs.DeviceID != _statistics.GeneralStatistic.DeviceID)
            ChooseSaveLogic(theirs);
        else
            ProcessDecisionResult(CloudDecisionResult.Local);
    }

    private void SynchronizeUnownedGame()
    {
        // The empty cloud is ruled out first, so that a null from the decoding below can only mean
        // an unreadable copy. That case uploads nothing and leaves the question to a later load.
        if (IsCloudEmpty)
            ProcessDecisionResult(CloudDecisionResult.Local);
        else if (GetCloudProgress() is not { } theirs)
            AskAgainLater();
        else if (_statistics.SessionStatistic.IsNewUser)
            WelcomeBack();
        else
            ChooseSaveLogic(theirs);
    }

    /// <summary>
    /// Passing no refusal text makes the window one that cannot be cancelled.
    /// </summary>
    private void WelcomeBack() =>
        Confirm("CloudSaveDeviceSync.FoundProgress", "OfflineIncomeWindow.AcceptButton", ChooseCloud, no: null, AskAgainLater);

    /// <summary>
    /// The local game is not offered here, as it belongs to another account. Accepting while this
    /// account's cloud is empty resets the progress.
    /// </summary>
    private void AccountChangeLogic() => Confirm(
        "CloudSaveAccountSyncPopup.Description",
        "CloudSaveButtons.Cloud",
        ChooseCloud,
        "CloudSaveButtons.Disable",
        () => ProcessDecisionResult(CloudDecisionResult.DisableCloudSave));

    private void ChooseSaveLogic(PlayerProgressData theirs) =>
        PopupManager.Instance.ShowPopup(
            PopupType.ChooseSaveWindow, new CloudDecisionWindowArgs(Progress, theirs, ProcessDecisionResult));

    private void ChooseCloud() => ProcessDecisionResult(CloudDecisionResult.Cloud);

    private void AskAgainLater() => _isSyncStart = false;

    private void ProcessDecisionResult(CloudDecisionResult result)
    {
        // Lowered for every result, so that the next load can synchronise; only the switching-off
        // question raises it again.
        _isSyncStart = false;
        switch (result)
        {
            case CloudDecisionResult.Cloud:
                TakeCloudProgress();
                break;
            case CloudDecisionResult.Local:
                UploadProgress();
                break;
            case CloudDecisionResult.DisableCloudSave:
                // Still undecided until this is answered, so that the cloud's own loads do not ask again behind it.
                _isSyncStart = true;
                // Both answers lower the flag first. After a refusal SynchronizeData would
                // otherwise return at its guard, and the player would not get the original
                // question back.
                ConfirmSwitchingOff(
                    () =>
                    {
                        AskAgainLater();
                        SwitchOff();
                    },
                    () =>
                    {
                        AskAgainLater();
                        SynchronizeData();
                    });
                break;
        }
    }

    private void TakeCloudProgress()
    {
        // Decoded before anything is let go of, so that an unreadable copy costs neither game.
        var theirs = GetCloudProgress();
        if (theirs is null && !IsCloudEmpty)
            return;

        var locationLoad = Get.Service<LocationLoadService>();
        // The old location goes before its progress is replaced, and the new one is loaded only
        // after the systems have been given the new progress.
        locationLoad.UnloadLocation();
        if (theirs is null)
            _storage.ResetProgress();
        else
            Adopt(theirs);

        // Uploading straight back stamps the adopted game with this device and, if it has no
        // owner, this player. The next load then finds a matching device id and does not ask
        // again.
        UploadProgress();
        Publish(new EventProgressLoaded { Progress = Progress });
        Get.Service<LocationsSystem>().InitializeSystem(Progress);

        // Read after the swap, so the id comes from the adopted or reset progress.
        var id = Progress.ActiveLocation;
        locationLoad.LoadLocation(id, Get.Service<ProgressSurfingService>().GetOrCreateLocation(id));
    }

    private void Adopt(PlayerProgressData theirs)
    {
        _statistics.SessionStatistic.LastAppVersion = theirs.LastAppVersion;
        // Validated before it takes the place of the stored progress.
        Get.Service<ProgressValidationService>().Validate(theirs);
        _storage.ProgressData = theirs;
        _storage.ForceSaveProgress();
        Log.Info($"Took the cloud's progress, with {theirs.HardCurrency} gems");
    }

    private void UploadProgress()
    {
        // Only an unowned game is claimed; an existing owner id stays, which is how a change of
        // account is noticed later.
        if (string.IsNullOrEmpty(Progress.OwnerPlayerID))
            Progress.OwnerPlayerID = _cloud.PlayerId;

        Progress.DeviceID = _statistics.GeneralStatistic.DeviceID;
        // Encoded after both ids are set, so that the copy carries them. A failure returns before
        // the cloud's fields are touched.
        if (CreateNewCloudProgress() is not { } text)
            return;

        _cloud.Progress = text;
        // SynchronizeData compares this version with the running one, so it must be written along
        // with the progress.
        _cloud.AppVersion = Application.Version;
        _cloud.Save();
    }

    /// <summary>None when the cloud is empty and, after a log line, when its text cannot be decoded.</summary>
    private PlayerProgressData? GetCloudProgress()
    {
        try
        {
            return IsCloudEmpty ? null : Utils.DeserializeBase64<PlayerProgressData>(_cloud.Progress);
        }
        catch (Exception exception)
        {
            Log.Exception(exception, "Could not decode the cloud's progress");
            return null;
        }
    }

    private string? CreateNewCloudProgress()
    {
        try
        {
            return Utils.SerializeBase64(Progress);
        }
        catch (Exception exception)
        {
            Log.Exception(exception, "Could not encode the progress for the cloud");
            return null;
        }
    }
}
