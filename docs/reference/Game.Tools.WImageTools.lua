---@meta
-- Generated from the bindings. Do not edit.
-- How to read a member's line: docs/scripting.md, "Reading the reference".

Game = Game or {}
Game.Tools = Game.Tools or {}

--- Puts sprites from bundles on a WImage. Paths are under assets/, such as "Space/Flares/FlareLine.png" or an atlas's "UI/Common.spriteatlas". An asynchronous load hides the image until it has ended, also when it fails, and does not call back when the image is gone by then; what is loaded already may show, and call back, within the call. A missing image is passed over. Failed loads give an error line.
---@class Game.Tools.WImageTools
---@field LoadAtlasSpriteAsync fun(spriteImg: WImage?, atlasPath: string?, spriteName: string?, onLoadedCallback: (fun())?, priority?: integer) # Loads the atlas without waiting, higher priorities first, hiding the image until it has arrived, then shows its sprite of that name, as LoadAtlasSpriteSync does, and calls back. Defaults: priority = 2.
---@field LoadAtlasSpriteSync fun(spriteImg: WImage?, atlasPath: string?, spriteName: string?) # Loads the atlas of that path now and shows its sprite of that name, or no sprite when it has none of that name or the name is nil; an atlas that cannot be loaded changes nothing.
---@field LoadMultipleSpriteAsync fun(spriteImg: WImage?, spritePath: string?, spriteIndex: integer, onLoadedCallback: (fun())?, priority?: integer) # Loads the sprites of an image that has several without waiting, hiding the image until they have arrived, then shows the one of that index, from 0, as LoadMultipleSpriteSync does, and calls back. Defaults: priority = 2.
---@field LoadMultipleSpriteSync fun(spriteImg: WImage?, spritePath: string?, spriteIndex: integer) # Loads now the sprites of an image that has several and shows the one of that index, counted from 0. With no such sprite, or when the image cannot be loaded, nothing changes.
---@field LoadSpriteAsync fun(spriteImg: WImage?, spritePath: string?, onLoadedCallback: (fun())?, priority?: integer) # Loads the sprite without waiting, higher priorities first, hiding the image until it has arrived, then shows it, as LoadSpriteSync does, and calls back. Defaults: priority = 2.
---@field LoadSpriteSync fun(spriteImg: WImage?, spritePath: string?) # Loads the sprite of that path now and shows it; one that cannot be loaded, nil path included, leaves the image without a sprite.
Game.Tools.WImageTools = {}
