/*
 * Shows the active quest book and turns the player's presses into requests on the view bus. OnShow
 * watches the current book and the task list: a book change refreshes speakers, title and reward,
 * and a list change rebuilds the rows from a pool. Rows report their own state changes, which
 * decide together with the book's completion when the mentor's answer appears. Closing runs the
 * roll-up animation first and hides the window in its callback. OnHide drops the book's listeners
 * and returns the rows.
 */
using System.Globalization;

namespace Marrowick.Progression;

/// <summary>
/// The active quest book of the location: its guest's request, a row for every task not yet claimed, and the book's own
/// reward once all are claimed. With the series finished, it invites the player to the next location instead.
/// </summary>
public sealed partial class QuestLogWindow : AbstractPopupBase
{
    public const string GoldRewardFormat = "{0} <size=50><sprite=1></size> {1}";
    public const string GemRewardFormat = "{0} <size=50><sprite=3></size> {1}";

    private const float Duration = 0.35f;
    private const float ClosedShare = 0.15f;

    private readonly List<QuestTaskWidget> _rows = [];
    /// <summary>
    /// Rows claimed since the last rebuild; while there are any, the mentor's answer stays hidden.
    /// </summary>
    private readonly List<QuestTaskWidget> _claimedRows = [];
    private readonly List<IDisposable> _bookListeners = [];
    private UIPool<QuestTaskWidget>? _pool;
    private QuestBook? _book;
    private LocationInvitationData? _invitation;
    private Tween? _scrollTween;
    /// <summary>
    /// Set from the start of a roll-up until the log opens again or hides, so that a second press
    /// on close or travel does not restart it.
    /// </summary>
    private bool _isClosing;

    public override bool IsTopMost => true;

    public override bool IsBackButtonAvailable => true;

    public IReadOnlyList<QuestTaskWidget> Rows => _rows;

    public bool IsClaimInteractable => _claimButton.Interactable;

    public bool IsTravelShown => _travelHolder.ActiveSelf;

    public bool IsRewardShown => _rewardHolder.ActiveSelf;

    public bool IsGuestShown => _guestSpeaker.Node.ActiveSelf;

    public void OpenScroll()
    {
        _isClosing = false;
        Roll(0, 1, Ease.OutBack, null);
    }

    /// <summary>
    /// Does not hide the window itself; the caller does that in the callback, which runs when the
    /// animation completes.
    /// </summary>
    public void CloseScroll(Action? callback)
    {
        _isClosing = true;
        Roll(1, 0, Ease.InSine, callback);
    }

    public void SetClaimRewardInteractable(bool interactable) => _claimButton.Interactable = interactable;

    public override void HandleCloseButton()
    {
        if (_isClosing)
            return;

        CloseScroll(() =>
        {
            Get.Analytics.QuestBook_Close();
            Hide();
        });
    }

    protected override void OnShow(object? args)
    {
        // Read before the base call can change it. Showing a log that is already open leaves its
        // invitation, rows and watchers as they are.
        var wasActive = IsActive;
        base.OnShow(args);
        if (wasActive)
            return;

        _invitation = args as LocationInvitationData;
        _pool ??= new UIPool<QuestTaskWidget>(_rowsRoot, QuestTaskWidget.Build);
        // Stays off unless a book's completion listener turns it on, which cannot happen without a
        // book.
        SetClaimRewardInteractable(false);
        _invitationHolder.SetActive(false);
        Watch(Get.ViewVars.CurrentQuestBook, OnBookChanged);
        Watch(Get.ViewVars.CurrentTasks, OnTasksChanged);
        Get.Analytics.QuestBook_Open();
    }

    protected override void OnShowLate() => _rowsRoot.RebuildLayout();

    protected override void OnHide()
    {
        base.OnHide();
        _scrollTween?.Kill();
        _isClosing = false;
        _bookListeners.DisposeAll();
        _book = null;
        PutRows();
    }

    protected override void MapButtonClickCallbacks()
    {
        MapButton(_claimButton, () =>
        {
            if (_book is not { } book)
                return;

            // The log rolls up after the claim, and the next book turns the button on again if it can be claimed.
            SetClaimRewardInteractable(false);
            ViewEventBus.Publish(new EventRequestClaimQuestBookReward { QuestBookId = book.Data.QuestBookId });
        });
        MapButton(_travelButton, () =>
        {
            if (_isClosing)
                return;

            CloseScroll(() =>
            {
                Get.Analytics.QuestBook_Close();
                Hide();
                PopupManager.Instance.ShowPopup(PopupType.LocationsWindow);
            });
        });
    }

    private void Roll(float from, float to, Ease ease, Action? callback)
    {
        // Two running tweens would fight over the same scale, so the earlier one goes first. The
        // start value is set at once, as the log would otherwise keep its old height until the
        // tween's first step.
        _scrollTween?.Kill();
        SetRolled(from);
        _scrollTween = Tween.Value(from, to, Duration, SetRolled).Eased(ease).WhenCompleted(() => callback?.Invoke());
    }

    /// <summary>
    /// Maps 0 to a height of 0.15, 0.5 to 0.15 + 0.85 * 0.5 = 0.575, and 1 to full height. The
    /// share is not clamped, so the opening ease may overshoot full height for a moment.
    /// </summary>
    private void SetRolled(float share) => _scroll.LocalScale = new Vector3(1, ClosedShare + ((1 - ClosedShare) * share), 1);

    private void OnBookChanged(QuestBook? book)
    {
        // Listeners of the previous book must go first, or its completion could still switch the
        // claim button of the new one.
        _bookListeners.DisposeAll();
        _book = book;
        _travelHolder.SetActive(book is null);
        _rewardHolder.SetActive(book is not null);
        _guestSpeaker.Node.SetActive(book is not null);
        ShowMentorAnswer();
        // The location's emblem serves when there is no book; otherwise the book's own icon
        // replaces it below.
        _locationIcon.Sprite = Get.Service<LocationLoadService>().CurrentLocationInfo.GetLocationEmblem();

        if (book is null)
        {
            ShowInvitation();
            return;
        }

        // With execute set, the listener also runs at once, so a book that is already complete
        // opens with its claim enabled.
        book.IsCompleted.AddListener(_bookListeners, completed =>
        {
            SetClaimRewardInteractable(completed);
            ShowMentorAnswer();
        }, execute: true);
        _bookName.Localize(book.Data.Title, ESheet.Questbook);
        var format = book.Data.RewardCurrencyType == CurrencyType.Soft ? GoldRewardFormat : GemRewardFormat;
        _rewardText.Text = string.Format(CultureInfo.InvariantCulture, format, Lang.Get("Questbook.RewardText", ESheet.Interface),
            StringUtils.GetNumberWithCommas(book.Data.RewardAmount));
        _locationIcon.Sprite = book.LocationIcon;
        _guestSpeaker.SetData(book.GetGuestData(), isLeftAlignment: true);
        _mentorSpeaker.SetData(book.GetResponseData(), isLeftAlignment: false);
    }

    private void ShowInvitation()
    {
        // Without an invitation among the show arguments there is nowhere to travel to, and the
        // title just says that all is done.
        if (_invitation is not { } invitation)
        {
            _bookName.Localize("Questbook.AllDone", ESheet.Interface);
            _travelText.Text = "";
            return;
        }

        var speaker = invitation.GetQuestBookData();
        _mentorSpeaker.SetData(speaker, isLeftAlignment: true);
        _invitationImage.Sprite = speaker.InvitationIcon;
        _invitationHolder.SetActive(Get.ViewVars.CurrentLocationType.Value == LocationType.Regular);
        _travelText.Localize(invitation.TravelDescription, ESheet.Questbook);
        _bookName.Localize(invitation.PopupTitle, ESheet.Questbook);
    }

    private void OnTasksChanged(List<QuestViewOrigin> tasks)
    {
        PutRows();
        // Claimable tasks come first, and the sort is stable, so the rest keep the book's order.
        // With A not claimed, B claimable, C claimed and D not claimed, the rows are B, A, D.
        foreach (var origin in tasks.Where(task => task.RewardState.Value != RewardItemState.IsClaimed)
                     .OrderByDescending(task => task.RewardState.Value == RewardItemState.CanClaim))
        {
            var row = _pool!.Get();
            // SetWidget reports the present state at once, so the handler is added after it and
            // hears later changes alone.
            row.SetWidget(origin);
            row.RewardStateChanged += OnRowStateChanged;
            _rows.Add(row);
        }

        _rowsRoot.RebuildLayout();
    }

    private void OnRowStateChanged(QuestTaskWidget row, RewardItemState state)
    {
        if (state != RewardItemState.IsClaimed)
            return;

        // Unhooked after the claim, so a row enters the claimed list once.
        row.RewardStateChanged -= OnRowStateChanged;
        _claimedRows.Add(row);
        ShowMentorAnswer();
    }

    // A claimed row keeps its place, its button gone, until the log closes: the player who claims one task presses next
    // where another's button was, and a log that closed up or shrank would move it away from under that press. The
    // mentor's answer, which takes the place of the rows, waits with them, so that the book's claim stays where it was.
    private void ShowMentorAnswer() =>
        _mentorSpeaker.Node.SetActive(_book is null || (_book.IsCompleted.Value && _claimedRows.Count == 0));

    /// <summary>
    /// Handlers come off before the rows return to the pool; a reused row would otherwise call
    /// OnRowStateChanged twice. The pool is still null if the log was never shown.
    /// </summary>
    private void PutRows()
    {
        foreach (var row in _rows)
        {
            row.RewardStateChanged -= OnRowStateChanged;
            row.Release();
        }

        _rows.Clear();
        _claimedRows.Clear();
        _pool?.PutAll();
    }
}
