namespace Zelvik.Game.Shopping.Shelves;

/// <summary>Dims something, and shows a mark of progress, while another attempt at it is being made.</summary>
public sealed class RetryAttemptHelper(Node retryObject, Node retryInProgressPanel) : Component
{
    private const float DimmedAlpha = 0.6f;

    public bool IsInProcess() => retryInProgressPanel.Active;

    public void StartLoadingPanelForRetry() => (retryObject.Alpha, retryInProgressPanel.Active) = (DimmedAlpha, true);

    public void StopRetryAttempts() => (retryObject.Alpha, retryInProgressPanel.Active) = (1, false);
}
