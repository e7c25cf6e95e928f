namespace Hornabbles.Services;

/// <summary>Sends a request and hands it back when it has finished, well or badly. Without a callback nothing is sent.</summary>
public sealed class HttpRequestCore : Component
{
    public static HttpRequestCore? Instance => Stage.Current.Root.Find<HttpRequestCore>();

    /// <summary>A service's address from the settings with a path on it; empty, which fails at once, when none is set.</summary>
    public static string Address(string setting, string path) =>
        Settings.Get(setting) is { Length: > 0 } host ? host.TrimEnd('/') + path : "";

    public static string ProcessParameters(IEnumerable<KeyValuePair<string, string>>? parameters) =>
        string.Concat((parameters ?? []).Select((pair, index) =>
            $"{(index == 0 ? '?' : '&')}{Uri.EscapeDataString(pair.Key)}={Uri.EscapeDataString(pair.Value)}"));

    public static HttpContent Form(params IEnumerable<(string Name, string Value)> fields) =>
        new FormUrlEncodedContent(fields.Select(field => KeyValuePair.Create(field.Name, field.Value)));

    public void HTTPGET(string url, Action<WebRequest>? action) => HTTPGET(url, null, action);

    public void HTTPGET(string url, IEnumerable<KeyValuePair<string, string>>? parameters, Action<WebRequest>? action) =>
        Send(() => WebRequest.Get(url + ProcessParameters(parameters)), action);

    /// <param name="formData">A <see cref="Form"/>, or multipart sections.</param>
    public void HTTPPOST(string url, HttpContent formData, Action<WebRequest>? action) =>
        Send(() => WebRequest.Send(HttpMethod.Post, url, formData), action);

    public void HTTPPATCH(string url, HttpContent formData, Action<WebRequest>? action) =>
        Send(() => WebRequest.Send(HttpMethod.Patch, url, formData), action);

    static IEnumerable<Wait> Await(WebRequest request, Action<WebRequest> action)
    {
        yield return request.Done;
        action(request);
    }

    void Send(Func<WebRequest> send, Action<WebRequest>? action)
    {
        if (action is not null)
            StartRoutine(Await(send(), action));
    }
}
