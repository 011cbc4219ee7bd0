---@meta
-- Generated from the bindings. Do not edit.
-- How to read a member's line: docs/scripting.md, "Reading the reference".

--- One lens flare: a row of quads from an atlas, a quad on the light itself, and how they fade. Its fields are read at every frame that draws it, so a change shows in the next one.
---@class ScreenFlareAsset : Engine.Asset
---@field fadeWithAlpha boolean # The blocks' alpha follows the fade; off unless set, when their alpha stays 1.
---@field fadeWithScale boolean # Quads shrink to half their size as the flare fades out; off unless set.
---@field flareLineColor Engine.Color # The vertex colour of the quad on the light, which does not fade; white unless set.
---@field flareLineScale number # The size of the quad on the light, as a multiple of its texture's width and height in pixels, shrunk with the fade when fadeWithScale is on; 1 unless set, 0 hides it, and a negative one draws it as large, upside down.
---@field flareLineSprite Engine.Texture? # The texture of the quad on the light; required: while a registered flare lacks it, every frame gives an error line and the camera's flares are not drawn. Nil unless set.
---@field flareSprite Engine.Texture? # The atlas of all blocks; a light whose flare has none is not drawn. Nil unless set.
---@field flareTexModel integer # How the atlas is divided into cells, for the authors of the blocks; nothing here reads it. Codes: 0 _2x2, 1 _4x4, 2 _Mega, 3 _1L4S, 4 _1L2M8S; any other number is an error.
---@field spriteBlocks userdata[] # The quads along the line from the light through the screen centre, in the order of drawing, each a table of the fields useLightColor, useRotation, index, block (its part of the atlas, from 0 to 1), scale, offset (1 at the light, 0 at the centre) and color. Empty unless set.
---@field ClassName fun(json: userdata, file: string): string # The class that a settings file names; the class itself need not be known. Scripts have no way to make the JSON value that it takes, and read settings from text with Parse. An error when it names none.
---@field Parse fun(json: string, file: string, assets?: (fun(path: string, wanted: class): Engine.EngineObject?)?): Engine.Asset # A new asset of the class that the settings text names in "type", its fields set from the text; file is the name that the messages give it, and its name without folder and extension becomes the asset's. assets finds what an { "asset": path } names, by path and wanted class; without it, such fields stay nil. An error when the text cannot be read as such settings; the message names the file and the field. Defaults: assets = nil.
ScreenFlareAsset = {}
