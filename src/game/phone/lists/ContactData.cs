namespace Tessavik;

/// <summary>One contact.</summary>
public sealed class ContactData
{
    public string name = "", number = "";
}

/// <summary>The contacts, as their starting list holds them.</summary>
public sealed class ContactDatas
{
    public List<ContactData> users = [];
}
