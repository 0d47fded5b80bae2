namespace Brumvale.Quorvex;

/// <summary>A cross-promotion video as the games API describes it.</summary>
public sealed record AdJson(
    string game_key, string game_id, string video_id, string device_id, string link, string video, string name);
