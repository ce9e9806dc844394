using System.Globalization;
using Newtonsoft.Json;

namespace Kestrune.Services.Analytics.Attribution;

/// <summary>The attribution service's conversion data: where the install came from and what it cost.</summary>
public sealed class AttributionData
{
    [JsonProperty("click_time")]
    public DateTime? ClickTime { get; init; }

    [JsonProperty("install_time")]
    public DateTime? InstallTime { get; init; }

    [JsonProperty("attr_status")]
    public string? AttrStatus { get; init; }

    [JsonProperty("click_id")]
    public string? ClickId { get; init; }

    [JsonProperty("cost_cents_USD")]
    public float? CostCentsUsd { get; init; }

    [JsonProperty("is_first_launch")]
    public bool IsFirstLaunch { get; init; }

    [JsonProperty("attr_r")]
    public string? AttrR { get; init; }

    [JsonProperty("campaign")]
    public string? Campaign { get; init; }

    [JsonProperty("campaign_id")]
    public string? CampaignID { get; init; }

    [JsonProperty("media_source")]
    public string? MediaSource { get; init; }

    [JsonProperty("ts")]
    public long? Timestamp { get; init; }

    [JsonProperty("attr_click_lookback")]
    public string? AttrClickLookback { get; init; }

    [JsonProperty("orig_cost")]
    public float? OrigCost { get; init; }

    [JsonProperty("adgroup_id")]
    public string? AdGroupID { get; init; }

    [JsonProperty("adset")]
    public string? Adset { get; init; }

    [JsonProperty("adset_id")]
    public string? AdsetID { get; init; }

    [JsonProperty("attr_cpi")]
    public string? Cpi { get; init; }

    [JsonProperty("attr_channel")]
    public string? AttrChannel { get; init; }

    public override string ToString() => string.Create(
        CultureInfo.InvariantCulture,
        $"ClickTime: {ClickTime}, InstallTime: {InstallTime}, AttrStatus: {AttrStatus}, ClickId: {ClickId}, "
        + $"CostCentsUsd: {CostCentsUsd}, IsFirstLaunch: {IsFirstLaunch}, AttrR: {AttrR}, Campaign: {Campaign}, "
        + $"MediaSource: {MediaSource}, Timestamp: {Timestamp}, AttrClickLookback: {AttrClickLookback}, OrigCost: {OrigCost}");
}
