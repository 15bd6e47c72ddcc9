/*
 * Answers each resignation event with a line giving the number who left and the icon of their
 * service, and clears the lines when the widget is disabled.
 */
namespace Marrowick.Economy;

/// <summary>Short-lived lines that tell which employees have walked out unpaid.</summary>
public sealed class MajorNotificationsGroupWidget(Node root) : UIElement
{
    private const float LineSeconds = 7;

    /// <summary>
    /// Takes a builder rather than a fixed icon and colour, because the icon differs from one event
    /// to the next.
    /// </summary>
    private readonly NoticeLines _lines = new(root, BuildLine, LineSeconds);

    public static RectNode Build()
    {
        var root = NoticeLines.BuildRoot("ResignationNotices");
        return root.With(new MajorNotificationsGroupWidget(root) { OpenedInitially = true });
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        // No key is given, so two events open two lines instead of sharing one. The icon is set at
        // every show, as a pooled line may still carry the last one.
        Subscribe<EventEmployeesResigned>(resigned =>
            _lines.Show($"x{resigned.Count}").SetIcon(Get.Settings.IconSettings.GetServiceTypeIcon(resigned.ServiceType)));
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        _lines.ReleaseAll();
    }

    private static InfoLineWidget BuildLine()
    {
        Theme.Pill(
                Theme.Outlined(Text("Hud.Resigned"), Theme.Fonts.Caption),
                Theme.Icon(out var icon, Theme.Sizes.IconSmall),
                Theme.Outlined(out var count, Theme.Fonts.Body))
            .Tinted(Theme.Colors.Red).Popping().With(new InfoLineWidget(count, icon), out var line);
        return line;
    }
}
