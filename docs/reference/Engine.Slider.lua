---@meta
-- Generated from the bindings. Do not edit.
-- How to read a member's line: docs/scripting.md, "Reading the reference".

Engine = Engine or {}

--- A value in a range. The fill and the handle show it by their anchors within their parents; a fill that is a filled image shows it by its amount.
---@class Engine.Slider : Engine.Selectable
---@field direction Engine.SliderDirection # Which way the value grows; LeftToRight unless set. Codes: 0 LeftToRight, 1 RightToLeft, 2 BottomToTop, 3 TopToBottom; any other number is an error.
---@field fill Engine.RectTransform? # The rectangle that grows with the value: a Filled image's amount, or else its anchors.
---@field handle Engine.RectTransform? # The rectangle that sits at the value and can be dragged.
---@field maxValue number # The highest value; 1 unless set.
---@field minValue number # The lowest value; 0 unless set.
---@field normalizedValue number # The value as a fraction of the range.
---@field onValueChanged Engine.CallbackListOfSingle # (read-only) Called with the new value whenever it changes, by a drag or a script.
---@field value number # The value, kept between minValue and maxValue; setting another one calls onValueChanged.
---@field wholeNumbers boolean # Rounds the value to whole numbers; off unless set.
---@field SetValueWithoutNotify fun(self: Engine.Slider, value: number) # Sets the value, kept within the range and rounded with wholeNumbers, and moves fill and handle, telling no listener; NaN keeps the value.
Engine.Slider = {}
