/*
 * Lists resignations as a grid of icon and count pairs inside a card. Build creates the card and
 * ties the panel to it, while the pool places its lines in the inner grid; Set then refills that
 * grid for each payout.
 */
namespace Marrowick.Economy;

/// <summary>Who left unpaid during an absence, one entry per service. Closed when nobody did.</summary>
public sealed class OfflineIncomeWindowEmployeesPanel(Node root) : UIElement
{
    private const int Columns = 4;

    private readonly UIPool<InfoLineWidget> _pool = new(root, BuildLine);

    public static RectNode Build(out OfflineIncomeWindowEmployeesPanel panel)
    {
        var lines = Theme.Grid(Columns);
        return Theme.Card(Theme.Line(Text("OfflineIncomeWindow.Resigned")).Inked(Theme.Colors.Loss), lines)
            .Named("EmployeesPanel").With(new OfflineIncomeWindowEmployeesPanel(lines), out panel);
    }

    public void Set(IReadOnlyDictionary<BuildingServiceType, int> resigned)
    {
        Toggle(resigned.Count > 0, instantly: true);
        // Returns the lines of the previous payout first, or they would stay beside the new ones.
        _pool.PutAll();
        foreach (var (service, count) in resigned)
        {
            var line = _pool.Get();
            line.SetIcon(Get.Settings.IconSettings.GetServiceTypeIcon(service));
            line.SetText($"x{count}");
        }
    }

    private static InfoLineWidget BuildLine()
    {
        // The row itself is not kept: With attaches the widget to it and hands the widget out for
        // the pool.
        Theme.CenteredRow(Theme.Icon(out var icon), Theme.Line(out var count)).Spaced(Theme.Space.Tiny)
            .With(new InfoLineWidget(count, icon), out var line);
        return line;
    }
}
