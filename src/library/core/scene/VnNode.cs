namespace Brickvolley.Core;

/// <summary>An empty base: override <c>OnCreate</c>, <c>OnStart</c>, <c>OnFrame</c> or <c>OnDestroy</c>.</summary>
public class VnNode : Component;
