namespace Brickvolley.Data;

/// <summary>A request's last attempt timed out.</summary>
public class ReqTimeoutException(string? message = null) : Exception(message);

/// <summary>A request could not be sent, its last attempt failed, or its reply could not be read.</summary>
public class ReqNetworkErrorException(string? message = null) : Exception(message);

/// <summary>An info request was made before its host was set.</summary>
public class ReqInfoNotReadyException(string? message = null) : Exception(message);
