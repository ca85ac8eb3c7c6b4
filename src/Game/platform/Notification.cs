namespace Pralix.Platform;

/// <summary>The three kinds of local notification; each indexes its text in <see cref="Platform.notification"/>.</summary>
public enum Notification
{
    FieldReward = 0,
    DailyReward = 1,
    HintLogin = 2,
}
