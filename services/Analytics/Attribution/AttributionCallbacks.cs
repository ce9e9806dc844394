using System.Globalization;
using Kestrune.Engine.Diagnostics;
using Kestrune.Engine.Injection;
using Kestrune.Engine.Scenes;
using Kestrune.Services.Analytics.Mobile;
using Newtonsoft.Json;

namespace Kestrune.Services.Analytics.Attribution;

/// <summary>Receives the attribution service's callbacks, and passes the conversion data on to mobile analytics.</summary>
public sealed class AttributionCallbacks : Component, IAttributionListener
{
    [Inject]
    private readonly IAttributionService attribution = null!;

    [Inject]
    private readonly IMobileAnalyticsService analytics = null!;

    public void OnInstallAttributed(string conversionData)
    {
        attribution.Trace("didReceiveConversionData", conversionData);
        Log.Guard(conversionData, Forward);
    }

    public void OnInstallAttributionFailed(string error) => attribution.Trace("didReceiveConversionDataWithError", error);

    public void OnLaunchAttributed(string attributionData) => attribution.Trace("onAppOpenAttribution", attributionData);

    public void OnLaunchAttributionFailed(string error) => attribution.Trace("onAppOpenAttributionFailure", error);

    protected override void OnWake()
    {
        SceneObject.KeepAcrossScenes();
        Log.Info("Attribution callbacks started");
    }

    private void Forward(string conversionData)
    {
        var data = JsonConvert.DeserializeObject<AttributionData>(conversionData)
            ?? throw new JsonSerializationException("The conversion data is empty.");
        SendEvents(data);
        DescribeUser(data);
        Log.Info(data.ToString());
    }

    private void SendEvents(AttributionData data)
    {
        var campaign = new Dictionary<string, object>
        {
            [StandardNames.CampaignParameter] = data.Campaign ?? "",
            [StandardNames.SourceParameter] = data.MediaSource ?? "",
        };
        if (data.IsFirstLaunch)
        {
            analytics.SendEvent("attr_first_open", new Dictionary<string, object>(campaign)
            {
                ["status"] = data.AttrStatus ?? "",
                ["cost_cents_usd"] = (double)(data.CostCentsUsd ?? 0),
                ["orig_cost"] = (double)(data.OrigCost ?? 0),
            });
        }

        if (data.Campaign is not null)
        {
            analytics.SendEvent(StandardNames.CampaignDetailsEvent, campaign);
        }
    }

    private void DescribeUser(AttributionData data)
    {
        Describe("attr_campaign", data.Campaign);
        Describe("attr_campaign_id", data.CampaignID);
        Describe("attr_cost_cents", data.CostCentsUsd?.ToString(CultureInfo.InvariantCulture));
        Describe("attr_orig_cost", data.OrigCost?.ToString(CultureInfo.InvariantCulture));
        Describe("attr_media_source", data.MediaSource);
        Describe("attr_status", data.AttrStatus);
        Describe("attr_adgroup_id", data.AdGroupID);
        Describe("attr_adset", data.Adset);
        Describe("attr_adset_id", data.AdsetID);
        Describe("attr_cpi", data.Cpi);
        Describe("attr_channel", data.AttrChannel);
        if (data is { IsFirstLaunch: true, Campaign: { } campaign })
        {
            Describe("attr_category", Campaigns.ExtractCategory(campaign));
        }
    }

    private void Describe(string property, string? value) => analytics.DescribeUser(property, value ?? "");
}
