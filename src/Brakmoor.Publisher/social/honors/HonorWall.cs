/*
 * Passes each honor request through three layers. HonorWall offers a single error callback,
 * HonorWallInternal starts the routine and unpacks the response, and HonorWallOps builds the POST.
 * The first two are singletons with private constructors, reached through Instance and
 * GetInstance.
 */
namespace Brakmoor.Publisher.SocialClient;

/// <summary>Lists the honors that players have unlocked, and grants one to the local player.</summary>
public sealed class HonorWall
{
    readonly HonorWallInternal _honorWallInternal = HonorWallInternal.GetInstance();

    HonorWall() { }

    public static HonorWall Instance { get; } = new();

    /// <param name="onSuccess">Gets no list when the answer carries none.</param>
    public void GetHonors(Action<HonorWallResponse?>? onSuccess, Action<string>? onError) =>
        _honorWallInternal.GetHonors(onSuccess, onError, onError);

    /// <summary>
    /// The same callback is passed as onFailed and onError, so the caller hears of both kinds of
    /// trouble but cannot tell them apart.
    /// </summary>
    public void GrantHonor(int honorId, Action? onSuccess, Action<string>? onError) =>
        _honorWallInternal.GrantHonor(honorId, onSuccess, onError, onError);
}

/// <summary>The honor wall for a caller that tells the server's refusals from other errors.</summary>
public sealed class HonorWallInternal : SocialDataStore
{
    static readonly HonorWallInternal _instance = new();

    readonly HonorWallOps _honorWallOps = new();

    HonorWallInternal() { }

    public static HonorWallInternal GetInstance() => _instance;

    /// <summary>
    /// MessageTo adapts onFailed, which takes text, to the failed HttpCall that the request
    /// reports. HandleResponse is given onError, so trouble found while unpacking an answer goes
    /// there and not to onFailed.
    /// </summary>
    public void GetHonors(Action<HonorWallResponse?>? onSuccess, Action<string>? onFailed, Action<string>? onError) =>
        Start(
            _honorWallOps.GetHonors(
                response => HandleResponse(response, onSuccess, onError),
                MessageTo(onFailed),
                onError
            )
        );

    /// <summary>
    /// The grant's response holds no data, so it is dropped and onSuccess is called without an
    /// argument.
    /// </summary>
    public void GrantHonor(int honorId, Action? onSuccess, Action<string>? onFailed, Action<string>? onError) =>
        Start(
            _honorWallOps.GrantHonor(
                honorId,
                response => HandleResponse(response, _ => onSuccess?.Invoke(), onError),
                MessageTo(onFailed),
                onError
            )
        );
}

/// <summary>
/// These methods only create routines; HonorWallInternal must pass them to Start for a request to
/// run.
/// </summary>
public sealed class HonorWallOps : GenericResponseOps
{
    /// <summary>
    /// Post takes onError before onFailedResponse, the reverse of the order here.
    /// </summary>
    public IEnumerator<Wait> GetHonors(
        Action<GenericResponse<HonorWallResponse>>? onResponse,
        Action<HttpCall>? onFailedResponse,
        Action<string>? onError
    ) => Post(Endpoints.HonorWallEp, new SocialBaseData(), NoTimeout, onResponse, onError, onFailedResponse);

    public IEnumerator<Wait> GrantHonor(
        int honorId,
        Action<GenericResponse<HonorWallGrantResponse>>? onResponse,
        Action<HttpCall>? onFailedResponse,
        Action<string>? onError
    ) =>
        Post(
            Endpoints.HonorWallGrantEp,
            new HonorWallGrantRequest { id = honorId },
            NoTimeout,
            onResponse,
            onError,
            onFailedResponse
        );
}
