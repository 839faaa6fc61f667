namespace ZQPlugins;

/// <summary>The two methods that the framework's services use.</summary>
public enum HTTPMethod { POST, GET }
