---@meta
-- Generated from the bindings. Do not edit.
-- How to read a member's line: docs/scripting.md, "Reading the reference".

Engine = Engine or {}

--- Decides how many pixels a unit of its root canvas is. On a world canvas, that is how fine text is.
---@class Engine.CanvasScaler : Engine.UIComponent
---@field matchWidthOrHeight number # With WithScreenSize: 0 keeps the reference width, 1 the reference height; values between blend the two, and values outside count as the nearer end. 0 unless set.
---@field referenceResolution Engine.Vector2 # The size that the canvas keeps to with WithScreenSize, in units; 750 by 1334 unless set, and a side below 1 counts as 1.
---@field scaleFactor number # Pixels to a unit with Constant scaling, where values below 0.01 count as 0.01; 1 unless set. WithScreenSize ignores it.
---@field scaling Engine.CanvasScaling # How units of the canvas map to pixels; WithScreenSize unless set. Codes: 0 Constant, 1 WithScreenSize; any other number is an error.
Engine.CanvasScaler = {}
