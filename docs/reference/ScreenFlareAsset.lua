---@meta
-- Generated from the bindings. Do not edit.
-- How to read a member's line: docs/scripting.md, "Reading the reference".

--- One lens flare: a row of quads from an atlas, a quad on the light itself, and how they fade.
---@class ScreenFlareAsset : Engine.Asset
---@field fadeWithAlpha boolean # The blocks' alpha follows the fade.
---@field fadeWithScale boolean # Quads shrink to half their size as the flare fades out.
---@field flareLineColor Engine.Color # The vertex colour of the quad on the light, which does not fade.
---@field flareLineScale number # The size of the quad on the light, as a multiple of its texture's width and height in pixels, shrunk with the fade when fadeWithScale is on; 1 unless set, and 0 hides it.
---@field flareLineSprite Engine.Texture? # The quad on the light; required.
---@field flareSprite Engine.Texture? # The atlas of all blocks; a light whose flare has none is not drawn.
---@field flareTexModel integer # How the atlas is divided into cells, for the authors of the blocks; nothing here reads it. Codes: 0 _2x2, 1 _4x4, 2 _Mega, 3 _1L4S, 4 _1L2M8S; any other number is an error.
---@field spriteBlocks userdata[] # In the order of drawing.
---@field ClassName fun(json: userdata, file: string): string # The class that a settings file names; the class itself need not be known. An error when it names none.
---@field Parse fun(json: string, file: string, assets?: (fun(path: string, wanted: class): Engine.EngineObject?)?): Engine.Asset # An error when the message names the file and the field. Defaults: assets = nil.
ScreenFlareAsset = {}
