using static Marrowick.Tests.WorldTests.Inn;

namespace Marrowick.Tests.CharacterTests;

/// <summary>The widgets over guests and staff: their bar, what guests pay and use up, their signs, staff words, and reuse.</summary>
public sealed class CharacterWidgetsTests : GameTests
{
    private static GuestCharactersSystem Guests => Get.Service<GuestCharactersSystem>();

    private static IconSettings Icons => Get.Settings.IconSettings;

    [Fact]
    public void A_guest_widget_follows_its_guest_and_shows_its_bar_payments_and_signs()
    {
        var (guest, widget) = LoneGuest();

        // The bar shows only strictly between empty and full; without a value it keeps its last fill.
        var (progress, bar) = (guest.ViewOrigin.InteractionProgress, widget.Node.GetAllInChildren<ProgressBar>(includeInactive: true).Single());
        foreach (var (value, shown, fill) in new (float?, bool, float)[] { (0.4f, true, 0.4f), (1, false, 1), (0, false, 0), (0.7f, true, 0.7f), (null, false, 0.7f) })
        {
            progress.Value = value;
            Assert.Equal((shown, fill), (bar.Node.ActiveInHierarchy, bar.Value));
        }

        guest.ViewOrigin.AnimateIncome(12.9f, isBoosted: false);
        guest.ViewOrigin.AnimateResource(ResourceType.Beer, 0.5f);
        Assert.Equal(["+12", "-0"], ShownTexts(widget));
        var beer = Icons.ResourcesTypeIcons.Find(ResourceType.Beer);
        Assert.Contains(widget.Node.GetAllInChildren<Image>(), image => image.Sprite == beer);
        Game.Run(1.5);
        Assert.Empty(ShownTexts(widget));

        // A second payment within the time reuses the label, and the first close timer closes it early.
        guest.ViewOrigin.AnimateIncome(5, isBoosted: false);
        Game.Run(0.8);
        guest.ViewOrigin.AnimateIncome(7, isBoosted: false);
        Assert.Equal(["+7"], ShownTexts(widget));
        Game.Run(0.6);
        Assert.Empty(ShownTexts(widget));

        // A service without a picture of its own shows the clock of a wait too long.
        guest.ViewOrigin.TriggerNervous(BuildingServiceType.Coliseum);
        Game.Run(0.3);
        Assert.Equal([Icons.NervousIconDefault], ShownPictures(widget).Intersect(new[] { Icons.NervousIconDefault }.Concat(Icons.NervousIcons.Values)));
        guest.ViewOrigin.TriggerNervous(BuildingServiceType.Bar);
        Game.Run(0.3);
        Assert.Contains(Icons.NervousIcons.Find(BuildingServiceType.Bar), ShownPictures(widget));
        Assert.DoesNotContain(Icons.NervousIconDefault, ShownPictures(widget));
        guest.ViewOrigin.TriggerNoParkingPlaces();
        Game.Run(0.3);
        Assert.Contains(Icons.NoParkingPlacesIcon, ShownPictures(widget));
    }

    [Fact]
    public void A_widget_reused_for_the_next_guest_starts_closed_and_no_longer_hears_the_last()
    {
        var (first, widget) = LoneGuest();
        first.ViewOrigin.TriggerNervous(BuildingServiceType.Bar);
        first.ViewOrigin.AnimateIncome(30, isBoosted: true);
        first.Destroy();
        Assert.False(widget.IsActive);

        // The widget last returned is the first handed out again.

        var next = Guests.CreateGuest(first.Position, InteractableObjectActorType.Guest);
        next.ToggleDecisionAI(false);
        Game.Step();
        Assert.True(widget.IsActive && Follows(widget, next));
        Assert.Empty(ShownTexts(widget));
        Assert.DoesNotContain(Icons.NervousIcons.Find(BuildingServiceType.Bar), ShownPictures(widget));

        first.ViewOrigin.AnimateIncome(99, isBoosted: false);
        Assert.Empty(ShownTexts(widget));
        Assert.Equal(Guests.GuestCharacters.Count, Stage.Root.GetAllInChildren<GuestCharacterWorldWidget>().Count(shown => shown.IsActive));
    }

    [Fact]
    public void An_employee_says_the_word_of_the_pose_with_its_own_picture_and_any_other_with_the_common_one()
    {
        SetTime(9);
        EmployeeCharacter? employee = null;
        // Anyone but the receptionist, whose talks at the desk give the word of their own.
        Game.RunUntil(() => (employee = Get.Service<CharactersSystem>().Characters.OfType<EmployeeCharacter>()
            .FirstOrDefault(staff => staff.JobBuilding.Value is { BuildingId: not "Reception" })) is not null, seconds: 600);
        Game.Step();
        var widget = Stage.Root.GetAllInChildren<EmployeeCharacterWorldWidget>()
            .First(shown => shown.IsActive && Vector3.Distance(shown.Node.Position, employee!.Position + new Vector3(0, 2.3f, 0)) < 0.01f);
        var greeting = Icons.TalkingIcons.Find("Greeting");
        Assert.NotNull(greeting);

        foreach (var (key, shown) in new[] { ("Greeting", greeting), ("Farewell", Icons.TalkingIconDefault) })
        {
            employee!.ViewOrigin.TriggerTalkBubble(key);
            Game.Run(0.3);
            var pictures = widget.Node.GetAllInChildren<Image>().Select(image => image.Sprite).ToList();
            Assert.Contains(shown, pictures);
            Assert.DoesNotContain(shown == greeting ? Icons.TalkingIconDefault : greeting, pictures);
        }

        Game.Run(2);
        Assert.DoesNotContain(Icons.TalkingIconDefault, widget.Node.GetAllInChildren<Image>().Select(image => image.Sprite));
    }

    // A guest put down by itself, who stands where it was made, away from anyone else, and makes no decisions.
    private (GuestCharacter Guest, GuestCharacterWorldWidget Widget) LoneGuest()
    {
        var guest = Guests.CreateGuest(new Vector3(30, 0, -20), InteractableObjectActorType.Guest);
        guest.ToggleDecisionAI(false);
        Game.Step();
        var widget = Assert.Single(Stage.Root.GetAllInChildren<GuestCharacterWorldWidget>(), shown => Follows(shown, guest));
        return (guest, widget);
    }

    private static bool Follows(GuestCharacterWorldWidget widget, GuestCharacter guest) =>
        widget.IsActive && Vector3.Distance(widget.Node.Position, guest.Position + new Vector3(0, 2.3f, 0)) < 0.01f;

    private static List<string> ShownTexts(GuestCharacterWorldWidget widget) =>
        [.. widget.Node.GetAllInChildren<Label>().Select(label => label.Text).Where(text => text.StartsWith('+') || text.StartsWith('-'))];

    private static List<Sprite?> ShownPictures(GuestCharacterWorldWidget widget) =>
        [.. widget.Node.GetAllInChildren<Image>().Select(image => image.Sprite)];
}
