using System.Text.Json.Serialization;

namespace PancakeStall.Game.Data;

/// <summary>
/// The design data of the game, loaded once from <c>assets/GameSettings.json</c> and never changed at run time.
/// The records of the lists are shared by reference. Besides the tuning lists the file carries every authored
/// text, save key, resource path, object name, fixed id, tag and the advertising configuration.
/// </summary>
public sealed class GameSettings
{
    public List<PlotData> plotData = new();
    public ExpData expdata = new();
    public List<SceneData> sceneData = new();
    public MakeMoneyData makeMoneyData = new();
    public List<OnlineRewardData> onlineRewardDatas = new();
    public List<ClothData> clothData = new();
    public List<CarData> carData = new();
    public List<HouseData> houseData = new();
    public List<SecData> secData = new();
    public List<ChallengeData> challengeData = new();
    public List<PrintData> printData = new();

    public TextTable texts = new();
    public KeyTable keys = new();
    public PathTable paths = new();
    public NameTable names = new();
    public IdTable ids = new();
    public TagTable tags = new();
    public AdConfig ad = new();

    [JsonIgnore] public List<PlotData> PlotData => plotData;
    [JsonIgnore] public ExpData ExpData => expdata;
    [JsonIgnore] public List<SceneData> SceneData => sceneData;
    [JsonIgnore] public MakeMoneyData MakeMoneyData => makeMoneyData;
    [JsonIgnore] public List<OnlineRewardData> OnlineRewardDatas => onlineRewardDatas;
    [JsonIgnore] public List<ClothData> ClothData => clothData;
    [JsonIgnore] public List<CarData> CarData => carData;
    [JsonIgnore] public List<HouseData> HouseData => houseData;
    [JsonIgnore] public List<SecData> SecData => secData;
    [JsonIgnore] public List<ChallengeData> ChallengeData => challengeData;
    [JsonIgnore] public List<PrintData> PrintData => printData;
}
