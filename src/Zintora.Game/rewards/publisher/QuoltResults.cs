namespace QuoltNS;

/// <summary>The SDK has started.</summary>
public sealed record InitSuccessResult;

/// <summary>A failure that the SDK reports.</summary>
public sealed record QuoltSDKError(
    string? errorDomain, int domainCode, string? domainMessage, int clientCode, string? clientMessage, string? exception)
{
    public override string ToString() =>
        $"{{errorDomain={errorDomain},domainCode={domainCode}, domainMessage={domainMessage}, " +
        $"clientCode={clientCode}, clientMessage={clientMessage}, exception={exception}}}";
}

/// <summary>Which network served an ad.</summary>
public sealed record QuoltAdInfo(string? networkType, string? adUnitId, string? placementId);
