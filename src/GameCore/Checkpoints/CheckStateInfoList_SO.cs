/// <summary>A list of checkpoint declarations, as an asset.</summary>
public class CheckStateInfoList_SO : Asset
{
    public List<CheckStateInfo> infosList = [];

    public void Sort() => infosList.Sort((a, b) => StringComparer.CurrentCulture.Compare(a.name, b.name));
}
