---@meta
-- Generated from the bindings. Do not edit.
-- How to read a member's line: docs/scripting.md, "Reading the reference".

Engine = Engine or {}

--- What a camera wipes from its rectangle before it draws.
---@enum Engine.ClearMode
Engine.ClearMode = {
    --- As ClearMode.Color, then the scene's sky box, which a Cosmos or SpaceBox backdrop sets, all round behind everything; with no sky box, only the background colour.
    Skybox = 1,
    --- The picture, to the background colour, and the depths.
    Color = 2,
    --- Only the depths, so that it draws over what earlier cameras drew.
    Depth = 3,
    --- Nothing: it draws over whatever the picture held, depths included.
    Nothing = 4,
}
