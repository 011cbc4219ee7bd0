---@meta
-- Generated from the bindings. Do not edit.

Engine = Engine or {}

--- A value in a range. The fill and the handle show it by their anchors within their parents; a fill that is a filled image shows it by its amount.
---@class Engine.Slider : Engine.Selectable
---@field direction Engine.SliderDirection
---@field fill Engine.RectTransform?
---@field handle Engine.RectTransform?
---@field maxValue number
---@field minValue number
---@field normalizedValue number # The value as a fraction of the range.
---@field onValueChanged Engine.CallbackListOfSingle # (read-only)
---@field value number
---@field wholeNumbers boolean
---@field SetValueWithoutNotify fun(self: Engine.Slider, value: number)
Engine.Slider = {}
