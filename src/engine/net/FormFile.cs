namespace Brickvolley.Engine.Net;

/// <summary>The file part of a multipart form; <paramref name="Type"/> is its content type.</summary>
public sealed record FormFile(string FieldName, string FileName, string Type, byte[] Contents);
