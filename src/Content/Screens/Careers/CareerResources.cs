using Housewarm.Engine.Resources;

namespace Housewarm.Content.Screens.Careers;

/// <summary>What the career screens load by path besides their screens: the two pooled cells, the carousel and the pictures.</summary>
public static class CareerResources
{
    /// <summary>Called once at start with the screen templates.</summary>
    public static void Register(ResourceManager resources)
    {
        resources.Register(PartyItemTemplate.Path, PartyItemTemplate.Build);
        resources.Register(ProFurnitureItemTemplate.Path, ProFurnitureItemTemplate.Build);
        resources.Register(RoleCarouselTemplate.Path, RoleCarouselTemplate.Build);
        CareerPictures.Register(resources);
    }
}
