---@meta
-- Generated from the bindings. Do not edit.
-- How to read a member's line: docs/scripting.md, "Reading the reference".

Engine = Engine or {}

--- Shows a video player's picture on a canvas.
---@class Engine.VideoPanel : Engine.Graphic
---@field defaultTexture Engine.Texture? # Shown while there is no picture, unless hidesWithoutPicture is on; nil unless set, and without it, that is a plain rectangle in the panel's colour.
---@field hidesWithoutPicture boolean # Whether it shows nothing at all while there is no picture, not even the default texture; on unless set.
---@field player Engine.VideoPlayer? # The player whose picture it shows; nil unless set, and nil or destroyed shows none.
---@field scaling Engine.VideoScaling # How the picture fits the rectangle; Fit, the whole picture in its own proportions, unless set. Codes: 0 Stretch, 1 Crop, 2 Fit; any other number is an error.
Engine.VideoPanel = {}
