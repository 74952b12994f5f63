/*
 * Sends a campaign event when a count equals one of the numbers in its public list. Ad views and
 * completed levels are counted in TavData by the calls themselves, so each call must stand for one
 * real view or completion. Days and sessions are only read from Activity.
 */
using static TavToolKit.EventNameTracking;

// Events for the counts that campaigns are steered by. The counters grow even while analytics is off.
public sealed partial class TavAnalytics
{
    public List<int> campaignLevelCompleteValid = [1, 3, 8, 10, 15, 20];
    public List<int> campaignAdInterViewValid = [1, 3, 8, 10, 15, 20];
    public List<int> campaignAdVideoViewValid = [1, 3, 8, 10, 15, 20];
    public List<int> campaignAdTotalViewValid = [1, 3, 8, 10, 15, 20];
    public List<int> campaignDayValid = [1, 2, 3, 4, 5, 6, 7];
    public List<int> campaignSessionValid = [1, 2, 3, 4, 5];

    public void CampaignFirstOpen() => LogEvent(nameof(campaign_first_open));

    /// <summary>
    /// Nothing remembers that a day was sent, so a second call on the same day sends the event
    /// again.
    /// </summary>
    public void CampaignDay()
    {
        if (campaignDayValid.Contains(Activity.UserActiveDay))
            LogEvent(Numbered(campaign_day_, Activity.UserActiveDay));
    }

    public void CampaignSession()
    {
        if (campaignSessionValid.Contains(Activity.UserActiveSession))
            LogEvent(Numbered(campaign_session_, Activity.UserActiveSession));
    }

    public void CampaignAdInterView()
    {
        // The count has to rise before the total is taken. Going from 2 to 3 interstitial views
        // with 5 video views sends campaign_ad_total_view_8, then campaign_ad_inter_view_3.
        TavData.totalAdInterView++;
        CampaignAdTotalView();
        SendMilestone(campaign_ad_inter_view_, TavData.totalAdInterView, campaignAdInterViewValid);
    }

    public void CampaignAdVideoView()
    {
        TavData.totalAdVideoView++;
        CampaignAdTotalView();
        SendMilestone(campaign_ad_video_view_, TavData.totalAdVideoView, campaignAdVideoViewValid);
    }

    public void CampaignAdTotalView() =>
        SendMilestone(campaign_ad_total_view_, TavData.totalAdInterView + TavData.totalAdVideoView, campaignAdTotalViewValid);

    public void CampaignLevelComplete() =>
        SendMilestone(campaign_level_complete_, ++TavData.totalLevelcompleted, campaignLevelCompleteValid);

    /// <summary>
    /// Only an exact match counts: a milestone passed while analytics is off is not made up for
    /// later.
    /// </summary>
    private void SendMilestone(EventNameTracking prefix, int count, List<int> milestones)
    {
        if (milestones.Contains(count))
            Send(Numbered(prefix, count), DayAndSession());
    }
}
