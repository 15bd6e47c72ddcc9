namespace Marrowick.Economy;

/// <summary>The economy of a location that pays a ladder of rewards on the way to its goal.</summary>
public interface IMilestoneRewardEconomy
{
    List<MilestoneRewardData> MilestoneRewards { get; }
}
