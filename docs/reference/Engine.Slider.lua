---@meta
-- Generated from the bindings. Do not edit.
-- How to read a member's line: docs/scripting.md, "Reading the reference".

Engine = Engine or {}

--- A value in a range. The fill and the handle show it by their anchors within their parents; a fill that is a filled image shows it by its amount.
---@class Engine.Slider : Engine.Selectable
---@field direction Engine.SliderDirection # Which way the value grows; LeftToRight unless set. Codes: 0 LeftToRight, 1 RightToLeft, 2 BottomToTop, 3 TopToBottom; any other number is an error.
---@field fill Engine.RectTransform? # The rectangle that grows with the value: a Filled image's amount, or else its anchors within its parent; nil unless set, and nil or destroyed shows nothing.
---@field handle Engine.RectTransform? # The rectangle that sits at the value, by its anchors within its parent, and can be dragged; nil unless set, and nil or destroyed shows nothing. Its parent, or else the fill's, or else the slider's own rectangle, is the track that a press or drag is measured along.
---@field maxValue number # The highest value; 1 unless set. Changing it keeps the value within the new range, calling onValueChanged if that moves it. Below minValue it is kept as set, as minValue tells.
---@field minValue number # The lowest value; 0 unless set. Changing it keeps the value within the new range, calling onValueChanged if that moves it. Set above maxValue it is kept; the value is then minValue when set below it, else maxValue.
---@field normalizedValue number # The value as a fraction of the range, from 0 at minValue to 1 at maxValue, 0 when they are equal; set, it is kept within 0 to 1 and sets the value as that does.
---@field onValueChanged Engine.CallbackListOfSingle # (read-only) Called with the new value whenever it changes, by a drag or a script.
---@field value number # The value, kept between minValue and maxValue, 0 unless set; setting another one calls onValueChanged, and NaN keeps the value.
---@field wholeNumbers boolean # Rounds the value to the nearest whole number, halves to the even one; off unless set. The arrow keys then step by 1, and otherwise by a tenth of the range.
---@field SetValueWithoutNotify fun(self: Engine.Slider, value: number) # Sets the value, kept within the range and rounded with wholeNumbers, and moves fill and handle, telling no listener; NaN keeps the value.
Engine.Slider = {}
