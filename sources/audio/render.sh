#!/usr/bin/env bash
# Renders the music and the sound effects into assets/, and measures what it wrote.
#   render.sh                 everything
#   render.sh level-01 hit    the named scores and effects
set -euo pipefail
export LC_ALL=C
cd "$(dirname "$0")"

assets=../../assets
font=/usr/share/sounds/sf2/FluidR3_GM.sf2
rate=48000
music_lufs=-16
blend=480 # samples cross-faded before a seam
failed=0

install_tools() {
    local package missing=()
    for package in abcmidi fluidsynth fluid-soundfont-gm sox ffmpeg; do
        dpkg-query -W -f '${Status}' $package 2>/dev/null | grep -q 'ok installed' || missing+=("$package")
    done
    ((${#missing[@]})) || return 0
    echo "Installing the Debian packages: ${missing[*]}"
    local root=()
    ((EUID == 0)) || root=(sudo)
    "${root[@]}" apt-get update -qq
    "${root[@]}" apt-get install -y -qq --no-install-recommends "${missing[@]}"
}

sox() { command sox -R -V1 "$@"; } # -R: the same noise and the same Ogg stream every time
calc() { awk "BEGIN { printf \"${2:-%.10g}\", ($1) }"; }

# require CONDITION COMPLAINT
require() {
    awk "BEGIN { exit !($1) }" || { echo "FAILED $name: $2" >&2; failed=1; }
}

peak() { sox "$@" -n stats 2>&1 | awk '/^Pk lev dB/ { print $4 }'; }

# The loudness meter's log of the files played in a row, with mono heard on both speakers.
meter() {
    sox "$@" -c 2 -t wav - pad 0 0.5 | ffmpeg -nostats -i - -af ebur128 -f null - 2>&1
}
loudness() { meter "$@" | awk '$1 == "I:" { print $2 }'; }
loudest_moment() { meter "$@" | grep -oP ' M: *\K-?[0-9.]+' | sort -g | tail -1; }

# seam FROM TO: the step between two clips, over the largest step within 5 ms of it. A click is above 1.
seam() {
    { sox "$1" -t dat - trim -240s; sox "$2" -t dat - trim 0 240s; } | awk '
        /^;/ { next }
        n++ {
            step = sqrt(($2 - left) ^ 2 + ($3 - right) ^ 2)
            if (n == 241) across = step; else if (step > around) around = step
        }
        { left = $2; right = $3 }
        END { printf "%.2f", across / (around + 0.001) }'
}

# perform SCORE: plays an ABC file into $work/played.wav. A miscounted bar is an error.
perform() {
    sed '/^%%MIDI channel 10/r kit.abc' "$1" > "$work/score.abc"
    if abc2midi "$work/score.abc" -o "$work/score.mid" | grep -E 'Error|Warning' >&2; then
        echo "FAILED $name: the score has mistakes" >&2
        exit 1
    fi
    fluidsynth -ni -q -r $rate -g 0.3 -C 0 -o synth.dynamic-sample-loading=1 \
        -o synth.reverb.room-size=0.55 -o synth.reverb.damp=0.4 -o synth.reverb.width=0.9 -o synth.reverb.level=0.6 \
        -O float -T raw -F "$work/played.f32" $font "$work/score.mid"
    sox -t f32 -r $rate -c 2 "$work/played.f32" "$work/played.wav" pad 0 2
}

# cut_clip FROM TO SEAM QUALITY OUT: samples of the master, ending as the master does just before SEAM.
cut_clip() {
    local master=$work/master.wav length=$(($2 - $1))
    sox "$master" "$work/body.wav" trim "$1s" ${length}s fade t 0 -0 ${blend}s
    sox "$master" "$work/join.wav" trim $(($3 - blend))s ${blend}s fade t ${blend}s pad $((length - blend))s
    sox -m -v 1 "$work/body.wav" -v 1 "$work/join.wav" -C "$4" --comment '' "$5"
}

# A score plays its intro and then its loop twice. The second pass is kept, since it starts
# under the first one's reverb.
render_track() {
    local score=scores/$name.abc title beat tempo intro_bars loop_bars offset volume
    title=$(sed -n 's/^T://p' "$score")
    IFS== read -r beat tempo < <(sed -n 's/^Q://p' "$score")
    read -r _ intro_bars _ loop_bars _ offset _ volume < <(sed -n 's/^N://p' "$score" | tr -d ,)
    local intro=$((intro_bars * 240 * rate / tempo)) loop=$((loop_bars * 240 * rate / tempo))
    local second=$((intro + loop)) bars gain
    local intro_clip=$assets/clips/music/$name-intro.ogg loop_clip=$assets/clips/music/$name-loop.ogg

    perform "$score"
    bars=$(mftext "$work/score.mid" | awk -F '[= ]' -v bar="$(calc "4 * 1920 * $beat")" \
        '/Note on/ && $2 > last { last = $2 } END { print int(last / bar) + 1 }')
    require "$bars == $intro_bars + 2 * $loop_bars" "the score plays $bars bars, which its N: line does not add up to"

    sox "$work/played.wav" "$work/toned.wav" highpass 35 treble 2 6000
    gain=$(calc "$music_lufs - $(loudness "$work/toned.wav")")
    ffmpeg -v error -y -i "$work/toned.wav" -c:a pcm_f32le \
        -af "volume=${gain}dB,alimiter=limit=0.72:level=0:latency=1" "$work/master.wav"
    cut_clip 0 $intro $second 8 "$intro_clip" # short, and coding noise at its end would be a step
    cut_clip $second $((second + loop)) $second 4 "$loop_clip"
    cat > "$assets/BGM/$title.json" <<JSON
{
  "introClip": "music/$name-intro",
  "loopClip": "music/$name-loop",
  "introLength": $(calc "$intro / $rate" %.12g),
  "introOffset": $offset,
  "volume": $volume,
  "tempo": $tempo
}
JSON

    local lufs top into around
    lufs=$(loudness "$intro_clip" "$loop_clip")
    top=$(peak "$intro_clip" "$loop_clip")
    into=$(seam "$intro_clip" "$loop_clip")
    around=$(seam "$loop_clip" "$loop_clip")
    printf '%-22s %5s LUFS  peak %6s dBFS  seams %s %s  %s + %s bars at %s\n' \
        "$name" "$lufs" "$top" "$into" "$around" "$intro_bars" "$loop_bars" "$tempo"
    require "($lufs - $music_lufs) ^ 2 <= 4" "more than 2 LU from $music_lufs LUFS"
    require "$top < -1" "peak above -1 dBFS"
    require "$into <= 1 && $around <= 1" "a step at a seam"
    require "$(soxi -s "$intro_clip") * $tempo == $intro_bars * 240 * $rate" "the intro is not whole bars"
    require "$(soxi -s "$loop_clip") * $tempo == $loop_bars * 240 * $rate" "the loop is not whole bars"
}

render_effect() {
    layers=() takes=() noise_at=0
    "fx:$name"
}

install_tools
work=$(mktemp -d)
trap 'rm -rf "$work"' EXIT
mkdir -p $assets/{BGM,sounds,clips/music,clips/effects}
source layers.sh
source effects.sh

(($#)) || set -- $(basename -s .abc scores/*.abc) $(compgen -A function fx: | cut -d: -f2)
for name; do
    if [[ -f scores/$name.abc ]]; then
        render_track
    elif declare -F "fx:$name" > /dev/null; then
        render_effect
    else
        echo "No score or effect is called $name" >&2
        exit 2
    fi
done
exit $failed
