namespace Quorvix.Pelmora.Online;

/// <summary>
/// The game data that can change without a release. Over a run readers see the built-in defaults, then the values that the
/// last run saw, then those of this run's one fetch; so they ask again each time.
/// </summary>
public sealed class DynamicContentService
{
    internal const string LogPrefix = "[Remote Config] ---- ";

    private DynamicContentData data = new();
    private IDynamicContentRemoter? remoter;

    /// <summary>True only once this run's fetch has completed.</summary>
    public bool IsInitialized { get; private set; }

    public RemoteTransactionStatus RemoteStatus => remoter?.GetRemoteTransactionStatus() ?? RemoteTransactionStatus.None;
    public string[] Languages => data.Languages.Languages;
    public CharacterDynamicData Characters => data.Characters;
    public DynamicRewardData Rewards => data.Rewards;
    public ShopFilter ShopFilter => data.ShopFilter;
    public ShopFilterV2 ShopFilterV2 => data.ShopFilterV2;
    public IacPriceTable IacPriceTable => data.ShopIac;
    public FlagWeightTable FlagWeightTable => data.FlagWeight;
    public OfferChainRemoteObject OfferChainRemoteObject => data.OfferChains;
    public OODRules OODRules => data.OODRules;
    public AiSkill AiSkill => data.AiSkillLevels;

    public bool IsLanguageAvailable(string code) => Languages.Contains(code);

    public DynamicContentData GetData() => data;

    public void SetRemoteData(DynamicContentData replacement) => data = replacement;

    /// <summary>Starts the fetch and returns; a failure is logged and leaves the values as they stand.</summary>
    public void Init() => InitAsync().Forget();

    private static void RemoteResultCallback(RemoteTransactionStatus status)
    {
        if (status == RemoteTransactionStatus.Success)
            Log.Info(LogPrefix + "Successfully Fetched Remote Config");
        else if (status == RemoteTransactionStatus.Failure)
            Log.Warning(LogPrefix + "Failure on remote in the Dynamic Content Service, no internet? Or a proper issue?");
        else
            Log.Error(LogPrefix + "Reported Remote Result, but not success or failure: " + status);
    }

    private async Task InitAsync()
    {
        if (remoter != null)
        {
            Log.Info(LogPrefix + "Already Initialized");
            return;
        }

        (data.ShopFilter, data.ShopIac) = await ShopDefaults.Load();
        Log.Info(LogPrefix + "Using the remote SDK");
        await RemoteSdk();
    }

    private async Task RemoteSdk()
    {
        Log.Info(LogPrefix + "Initializing");
        remoter = new DynamicContentRemoterSdk(data);
        remoter.SetPreviousValues();
        await Wait.Until(() => Platform.Service<IInsights>().IsStarted);
        remoter.Initialize();
        await Wait.Until(() => remoter.IsInitialized);
        Log.Info(LogPrefix + "Fetching");
        remoter.FetchFromRemote(RemoteResultCallback);
        IsInitialized = true;
    }
}
