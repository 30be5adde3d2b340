using UI.ChestUI.ChestConfig;

namespace UI.MainMenu.Calendar;

/// <summary>The reward of one calendar day. The asset's name is the save key of that day.</summary>
public sealed class CalendarScreenData : RewardData, IContentAsset<CalendarScreenData>
{
    private CalendarScreenData(ContentNode node)
        : base(node) => RewardScreenSprite = node.Optional("picture")?.AsSprite() ?? Sprite;

    public static new string Folder => "config/rewards/calendar";

    /// <summary>The large picture that is shown when the day is claimed.</summary>
    public Sprite RewardScreenSprite { get; }

    public static new CalendarScreenData Read(ContentNode node) => new(node);
}
