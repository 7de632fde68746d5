namespace Velmor.Brennick.Tests;

/// <summary>A quit and a kill on every third frame after a reward or a purchase; <c>./dev soak rewards</c> tries each frame.</summary>
public class RewardTrialTests
{
    [Theory]
    [InlineData("LevelUp")]
    [InlineData("Claim")]
    [InlineData("Purchase")]
    public void Each_reward_is_kept_or_offered_again_and_each_purchase_is_whole(string moment) =>
        RewardTrial.Run(Enum.Parse<RewardTrial.Moment>(moment), Enumerable.Range(0, RewardTrial.FramesAfter).Where(frame => frame % 3 == 0));
}
