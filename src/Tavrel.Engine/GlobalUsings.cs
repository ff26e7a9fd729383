extern alias icons;

global using icons::Material.Icons;
