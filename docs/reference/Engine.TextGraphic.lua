---@meta
-- Generated from the bindings. Do not edit.

Engine = Engine or {}

---@class Engine.TextGraphic : Engine.Graphic
---@field alignment Engine.TextAlignment
---@field font Engine.Font
---@field fontSize number
---@field fontStyle Engine.FontStyle
---@field lineSpacing number
---@field preferredHeight number # read-only
---@field preferredWidth number # read-only
---@field readsTags boolean
---@field text string
---@field truncates boolean
---@field wraps boolean
Engine.TextGraphic = {}
