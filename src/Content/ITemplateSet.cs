namespace Velmor.Brennick.Content;

/// <summary>A group of templates. Every implementation in this assembly is registered at start.</summary>
internal interface ITemplateSet
{
    void Register(Catalog catalog);
}
