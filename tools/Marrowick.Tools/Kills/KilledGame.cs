using System.Diagnostics;
using Marrowick.Scenes;

namespace Marrowick.Tools.Kills;

/// <summary>
/// The game that is killed: it plays its folder's save in real time, as the program would, until it is. Now and then,
/// between two frames, it makes one grant of those that once could be half saved: it readies the egg, cracks it open,
/// or fills the piggy bank and pays it out. Before each it writes <see cref="BeginLine"/> and the grant's name, after
/// the frame that follows it <see cref="StateLine"/> and what the record holds; the killer holds the save against them.
/// </summary>
internal static class KilledGame
{
    /// <summary>What it writes once it can be played, which is when the killer's clock starts.</summary>
    public const string PlayingLine = "playing";

    public const string BeginLine = "begin";
    public const string StateLine = "state";
    public const string ReadyEgg = "ready";
    public const string CrackEgg = "egg";
    public const string PayOutPiggyBank = "piggy";

    // The piggy bank comes round again only after the show of its last payout, which refuses a second one, is over.
    private static readonly string[] Grants = [ReadyEgg, CrackEgg, PayOutPiggyBank, "", ""];
    private static readonly TimeSpan FirstGrant = TimeSpan.FromSeconds(1);
    private static readonly TimeSpan GrantInterval = TimeSpan.FromSeconds(1.25);

    private const float LongestFrame = 0.1f;
    private static readonly TimeSpan FramePause = TimeSpan.FromMilliseconds(15);
    private static readonly TimeSpan LongestLife = TimeSpan.FromMinutes(2);

    public static int Play(string folder, int seed)
    {
        // Only complaints reach the killer; it takes an error for a fault.
        Log.Written += entry =>
        {
            if (entry.Level == LogLevel.Error)
                Console.Error.WriteLine(entry.PlainMessage);
        };
        MarrowickGame.Prepare();
        using var game = new GameSession(new SessionOptions { DataFolder = folder, Seed = seed, Now = DateTimeOffset.UtcNow });
        game.Start();
        Console.WriteLine(PlayingLine);
        WriteState();

        // Guests pay, staff work and the clock is stamped on the record every frame, so there is always something to save.
        var life = Stopwatch.StartNew();
        var frameStart = Stopwatch.GetTimestamp();
        var grants = 0;
        while (life.Elapsed < LongestLife)
        {
            Thread.Sleep(FramePause);
            var grant = life.Elapsed >= FirstGrant + (GrantInterval * grants) ? Grants[grants++ % Grants.Length] : "";
            if (grant != "")
                Grant(grant);

            var now = Stopwatch.GetTimestamp();
            game.Step(1, MathF.Min((float)Stopwatch.GetElapsedTime(frameStart, now).TotalSeconds, LongestFrame));
            frameStart = now;
            if (grant != "")
                WriteState();
        }

        Console.Error.WriteLine($"The game was not killed within {LongestLife.TotalMinutes} minutes.");
        return 1;
    }

    private static void WriteState() =>
        Console.WriteLine($"{StateLine} {Holdings.Of(Get.Service<ProgressStorageService>().ProgressData)}");

    // As the egg window and a completed purchase ask for them.
    private static void Grant(string grant)
    {
        switch (grant)
        {
            case ReadyEgg:
                Console.WriteLine($"{BeginLine} {grant}");
                ViewEventBus.Publish(new EventEggStateChange { State = EggOpeningStates.TapToCrack });
                break;
            case CrackEgg:
                Console.WriteLine($"{BeginLine} {grant}");
                ViewEventBus.Publish(new EventEggPopupParams { TapAmount = 3 });
                break;
            default:
                var bank = Get.Service<PiggyBankService>().Origin;
                var spent = (bank.MaxAmount.Value - bank.CurrentAmount.Value) * 20;
                if (spent > 0)
                {
                    var currencies = Get.Service<CurrencySystem>();
                    currencies.ModifyCurrencyUntracked(CurrencyType.Soft, spent);
                    currencies.TryWasteCurrency(CurrencyType.Soft, spent, ResourceMechanicsNaming.Type_Upgrade);
                }

                Console.WriteLine($"{BeginLine} {grant} {(int)bank.CurrentAmount.Value}");
                new ServiceEventBus().Publish(new EventPiggyBankRewarded());
                break;
        }
    }
}
